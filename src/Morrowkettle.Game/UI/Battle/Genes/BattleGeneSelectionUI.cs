/*
 * Runs gene picks one at a time from a queue. SetGeneSystem only queues; UpdateUI must follow to
 * dequeue a pick, which it does only while geneSystem is null. Refresh then draws random offers
 * into the slots, and Reveal turns them up one by one. A click acquires the gene, clears
 * geneSystem and calls UpdateUI again, so the picks follow each other until the empty queue closes
 * the popup.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Offers a few genes to pick one from, once for each queued level, and closes when none is left.</summary>
public sealed class BattleGeneSelectionUI : BattlePopupUI
{
    [Authored] private Transform container = null!;
    [Authored] private int rewardedAdId;
    [Authored] private LockableButton refreshRewardedAdBtn = null!;

    private readonly Queue<GeneSystem> geneQueue = [];
    private readonly AdvertOffer reroll = new();
    private List<BattleGeneSlot> slots = [];

    // Whose pick is running.
    private GeneSystem? geneSystem;
    private Tween? reveal;

    /// <summary>Queues a pick.</summary>
    public void SetGeneSystem(GeneSystem? genes)
    {
        if (genes is not null)
            geneQueue.Enqueue(genes);
    }

    /// <summary>Starts the next pick unless one is running.</summary>
    public override void UpdateUI()
    {
        if (geneSystem is not null)
            return;

        if (geneQueue.TryDequeue(out geneSystem))
            Refresh();
        else
            Hide();
    }

    /// <summary>Draws new offers for the running pick.</summary>
    public void Refresh()
    {
        if (geneSystem is null)
            return;

        var ids = geneSystem.GetAcquireableGeneIds();
        if (!this.ShowIf(ids.Count > 0))
            return;

        foreach (var slot in slots)
        {
            slot.Hide();
            // Take removes the id it draws, so later slots draw from the rest. With two ids and
            // three slots, the third gets null, and its UpdateUI keeps it hidden.
            slot.SetGene(geneSystem, ids.Count > 0 ? DataManager.Instance.GetData<GeneData>(Take(ids)) : null);
        }

        // A reroll can arrive while cards are still being dealt; without this, two chains of
        // reveals would overlap.
        reveal?.Stop();
        Reveal(0);
    }

    /// <summary>Closes the popup too.</summary>
    public override void Hide()
    {
        // Dropping the pick lets a later UpdateUI start another.
        geneSystem = null;
        base.Hide();
        Close();
    }

    public void Block() => slots.ForEach(slot => slot.Btn.Enabled = false);

    public void Unblock() => slots.ForEach(slot => slot.Btn.Enabled = true);

    protected override void FindComponents() => slots = container.Slots<BattleGeneSlot>();

    protected override void OnEnable()
    {
        refreshRewardedAdBtn.OnButtonClicked += HandleRefreshRewardedAdClicked;
        foreach (var slot in slots)
            slot.Btn.OnButtonClicked += HandleGeneClicked;
    }

    protected override void OnDisable()
    {
        refreshRewardedAdBtn.OnButtonClicked -= HandleRefreshRewardedAdClicked;
        foreach (var slot in slots)
            slot.Btn.OnButtonClicked -= HandleGeneClicked;
    }

    private static int Take(List<int> ids)
    {
        var id = Chance.Game.Pick(ids);
        ids.Remove(id);
        return id;
    }

    private void Reveal(int index)
    {
        if (index >= slots.Count)
            return;

        slots[index].UpdateUI();
        slots[index].Punch(RevealSlot.RevealSeconds);
        // Each step replaces the stored tween, so stopping reveal cuts off all the cards still to
        // come.
        reveal = Tween.Delay(SceneObject, RevealSlot.RevealSeconds, () => Reveal(index + 1)).Unscaled();
    }

    private void HandleGeneClicked(object? sender, ButtonEventArgs e)
    {
        // The button's index is used as the slot's position, so it must match the order under the
        // container.
        if (geneSystem is null || slots[e.Index].Data is not { } gene)
            return;

        geneSystem.AcquireGene(gene.Id);
        // Must come before UpdateUI, which returns early while a pick is running.
        geneSystem = null;
        UpdateUI();
    }

    private void HandleRefreshRewardedAdClicked(object? sender, ButtonEventArgs e) => reroll.Watch(rewardedAdId, () =>
    {
        // The payout is delayed, so this object may be gone by then.
        if (IsDestroyed)
            return;

        refreshRewardedAdBtn.Lock();
        Refresh();
    });
}
