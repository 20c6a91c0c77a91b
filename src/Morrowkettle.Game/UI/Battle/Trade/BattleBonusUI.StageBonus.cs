namespace Morrowkettle.Game.UI;

public sealed partial class BattleBonusUI
{
    /// <summary>One offer: a reward with its target and its price.</summary>
    public sealed class StageBonus(BattleBonusUI battleBonusUI)
    {
        public event EventHandler? Exchanged;

        public StageRewardType Type { get; private set; }

        public int Amount { get; private set; }

        /// <summary>The record id of the gene, cell, organ or virus; 0 when there is none.</summary>
        public int RewardItemId { get; private set; }

        /// <summary>The level by which the offer is priced.</summary>
        public int Level { get; private set; } = 1;

        public int Price { get; private set; }

        public bool IsFree => Price <= 0;

        public bool IsExchanged { get; set; }

        public TumorClearSelectReward? Reward { get; private set; }

        /// <summary>The entry of the reward's prices that <see cref="Level"/> selects.</summary>
        public TumorClearSelectReward.Cost Cost => Reward?.CostPerLevel is [_, ..] costs
            // Levels beyond the table cost what its last entry does.
            ? Reward.GetCost(Math.Min(Level, costs.Length))
            : new();

        private static Player Hero => GameManager.Instance.LocalPlayer!;

        /// <summary>Whether the hero has any use for a reward of that type.</summary>
        public static bool CanBeReward(StageRewardType type) => type switch
        {
            StageRewardType.Exp => !Hero.SynthesisLevel.IsLevelMax,
            StageRewardType.Gene => Genes(Hero).Count > 0,
            StageRewardType.CellLevel => Cells(Hero).Count > 0,
            StageRewardType.OrganLevel => Organs(Hero).Count > 0,
            _ => true,
        };

        /// <summary>Draws the amount and the target, and prices them. Without a target the price stays 0.</summary>
        public void SetReward(TumorClearSelectReward reward)
        {
            (Reward, Type, Amount) = (reward, reward.Type, reward.GetAmount());
            (RewardItemId, Level, Price) = (0, 1, 0);
            switch (Type)
            {
                case StageRewardType.Exp or StageRewardType.Vitamin or StageRewardType.Refresh:
                    Price = Cost.Price;
                    break;
                case StageRewardType.Gene when Genes(Hero) is [_, ..] genes:
                    RewardItemId = Chance.Game.Pick(genes);
                    Level = Math.Max(1, Hero.GeneSystem!.GetAcquiredGene(RewardItemId).Level);
                    Price = Cost.Price;
                    break;
                case StageRewardType.CellLevel when Cells(Hero) is [_, ..] cells:
                    var cell = Chance.Game.Pick(cells);
                    (RewardItemId, Level) = (cell.Data!.Id, cell.SynthesisLevel.Level);
                    Price = Cost.CostType == TumorClearSelectReward.Cost.Type.Normal ? Cost.Price : 0;
                    break;
                case StageRewardType.OrganLevel when Organs(Hero) is [_, ..] organs:
                    var organ = Chance.Game.Pick(organs);
                    (RewardItemId, Level) = (organ.Data!.Id, organ.Level);
                    // In decimal, so that a float's last bit does not round a whole price up.
                    if (Cost.CostType == TumorClearSelectReward.Cost.Type.Discount)
                        Price = (int)Math.Ceiling((1 - (decimal)Cost.Discount) * organ.GetLevelUpCost());
                    break;
                case StageRewardType.Antigen when Viruses() is [_, ..] viruses:
                    RewardItemId = Chance.Game.Pick(viruses).Id;
                    Price = Cost.Price;
                    break;
            }
        }

        /// <summary>Takes the price and gives the reward, or fails and does neither.</summary>
        public bool Exchange(Player? player)
        {
            if (IsExchanged || player is null || GiftFor(player) is not { } give || !player.TryPay(Price))
                return false;

            IsExchanged = true;
            give();
            Exchanged?.Invoke(this, EventArgs.Empty);
            return true;
        }

        private static List<int> Genes(Player player) => player.GeneSystem?.GetAcquireableGeneIds() ?? [];

        private static List<Cell> Cells(Player player) =>
            [.. player.ControlledCells.Cells.Where(cell => !cell.SynthesisLevel.IsLevelMax)];

        private static List<Organ> Organs(Player player) =>
            [.. player.ControlledOrgans.Organs.Where(organ => !organ.IsLevelMax)];

        // A kind is listed under both of its forms' ids.
        private static List<VirusData> Viruses() =>
        [
            .. StageManager.Instance.StageStats.GetVirusAllStats().Values.Distinct()
                .Select(kind => kind.GetData()).OfType<VirusData>(),
        ];

        /// <summary>What gives the reward; null when it cannot be given, as when its target is used up.</summary>
        private Action? GiftFor(Player player) => Type switch
        {
            StageRewardType.Exp when !player.GeneLevel.IsLevelMax => () => player.GeneLevel.AddExp(Amount),
            StageRewardType.Gene when Genes(player).Contains(RewardItemId) =>
                () => player.GeneSystem!.AcquireGene(RewardItemId),
            StageRewardType.CellLevel when Cells(player).Find(held => held.Data!.Id == RewardItemId) is { } cell =>
                () => cell.SynthesisLevel.LevelUp(),
            StageRewardType.OrganLevel when Organs(player).Find(own => own.Data!.Id == RewardItemId) is { } organ =>
                organ.AddLevel,
            StageRewardType.Antigen when RewardItemId != 0 =>
                () => player.AntigenInventory.AddAntigenAmount(RewardItemId, Amount),
            StageRewardType.Vitamin => () => player.Vitamin.AddAmount(Amount),
            StageRewardType.Refresh => battleBonusUI.Refresh,
            _ => null,
        };
    }
}
