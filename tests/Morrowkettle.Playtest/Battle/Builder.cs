namespace Morrowkettle.Playtest;

/// <summary>Spends vitamins between stages: walks to a site or an organ and presses what its panel sells.</summary>
internal sealed class Builder(PlaytestGame game, Taste taste, Terrain terrain, WayMap way, Footwork footwork)
{
    /// <summary>Seconds in which any purchase can be made.</summary>
    private const float Patience = 20;

    /// <summary>Well inside the distance at which a panel opens.</summary>
    private const float SiteReach = 1.5f;
    private const float OrganReach = 3;

    /// <summary>Room left in the purse for the next stage's reward.</summary>
    private const int Headroom = 50;

    private static readonly Vector2 Square = new(0, 29);

    private Want? errand;
    private float errandStart;
    private bool steppingBack;

    /// <summary>Takes the next step of the shopping; false when it is done.</summary>
    public bool Act(Player hero)
    {
        if (errand is null && !Begin(hero))
            return false;

        var (seller, _, _, sells) = errand!;
        if (UIInspector.Shown<PurchaseSlot>().FirstOrDefault(sells) is { } slot
            && Hands.PressPoint(slot.Btn.SceneObject) is { } pixel)
        {
            var before = hero.Vitamin.Amount;
            game.Hands.Steer(Vector2.Zero);
            game.Run(0.3f);
            game.Hands.Click(Hands.PressPoint(slot.Btn.SceneObject) ?? pixel);
            if (hero.Vitamin.Amount < before)
                errand = null;
        }
        else
        {
            Walk(hero, seller);
        }

        if (errand is not null && GameTime.Now - errandStart > Patience)
            throw new TimeoutException($"Nothing can be bought at {seller.SceneObject}.");
        return true;
    }

    private bool Begin(Player hero)
    {
        var purse = hero.Vitamin;
        var wants = Wants(hero).Where(want => want.Worth > 0 && want.Price <= purse.MaxAmount)
            .OrderByDescending(want => want.Worth);

        // The best is saved up for, unless saving would waste vitamins or there is nothing left to save them for.
        var maySave = purse.Amount + Headroom <= purse.MaxAmount && !IsBeforeLastStage();
        errand = wants.FirstOrDefault(want => maySave || want.Price <= purse.Amount);
        if (errand?.Price > purse.Amount)
            errand = null;
        if (errand is null)
            return false;

        (errandStart, steppingBack) = (GameTime.Now, false);
        terrain.Survey();
        LeadTo(errand.Seller);
        return true;
    }

    private static bool IsBeforeLastStage() => StageManager.Instance is var stages && stages.IsLastRound
        && stages.Chapter.GetStage(stages.CurrentStageNumber).IsBigWave;

    private IEnumerable<Want> Wants(Player hero)
    {
        foreach (var site in SceneWorld.Current.FindAll<BuildZone>().Where(site => site.BuildOrgan is null))
        {
            yield return new Want(site, site.GetBuildCost(), taste.OfOrgan(site.OrganData.Name),
                slot => slot is BattleBuildZoneSlot offer && offer.BuildZone == site);
        }

        foreach (var organ in hero.ControlledOrgans.Organs.Where(organ => organ.IsActiveAndEnabled))
        {
            var worth = taste.OfOrgan(organ.Data!.Name);
            if (!organ.IsLevelMax)
            {
                yield return new Want(organ, organ.GetLevelUpCost(), worth / (1 + 0.35f * organ.Level),
                    slot => slot is BattleOrganSlot offer && offer.Organ == organ);
            }

            foreach (var ware in Wares(hero, organ, worth))
                yield return ware;
        }
    }

    private IEnumerable<Want> Wares(Player hero, Organ organ, float worth)
    {
        if (organ is Laboratory laboratory)
        {
            foreach (var research in laboratory.Researches.Where(research => !research.IsResearchCompleted()))
            {
                yield return new Want(
                    organ, laboratory.GetVitaminCost(research), 2 * worth / (1 + laboratory.CompletedResearchCount),
                    slot => slot is BattleAntibodySlot offer && offer.Research == research);
            }
        }
        else if (organ is Generator generator)
        {
            foreach (var kind in generator.CurrentSpawnableCells)
            {
                var cell = hero.ControlledCells.GetCell(kind.Id);
                var level = cell?.SynthesisLevel.Level ?? 0;
                if (cell?.CanLevelUp ?? hero.ControlledCells.Cells.Count < generator.GetMaxCell())
                {
                    yield return new Want(
                        organ, generator.GetSpawnCost(level + 1), worth * game.Whim.Range(1.6f, 2) / (1 + level),
                        slot => slot is BattleSpawnSlot offer && offer.Data == kind);
                }
            }
        }
    }

    // A panel opens on arriving. One that a neighbour's has replaced only opens again after stepping back.
    private void Walk(Player hero, Component seller)
    {
        var direction = footwork.Choose(hero, 0);
        game.Hands.Steer(direction);
        if (direction != Vector2.Zero || GameTime.Now - errandStart < 1)
            return;

        steppingBack = !steppingBack;
        if (steppingBack)
            way.Lead(Square, 8, spot => Vector2.Distance(spot, seller.Transform.Position) > 6);
        else
            LeadTo(seller);
    }

    private void LeadTo(Component seller) =>
        way.Lead(seller.Transform.Position, seller is BuildZone ? SiteReach : OrganReach);

    /// <summary>Something that could be bought, and how to tell the slot that sells it.</summary>
    private sealed record Want(Component Seller, int Price, float Worth, Func<PurchaseSlot, bool> Sells);
}
