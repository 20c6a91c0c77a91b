/*
 * Plays the opening of a chest as one timed routine on a screen taken over from the lobby.
 * SetRewards should come before StartOpen, since it fills both the queue that the reveal empties
 * and the slots that the grid draws afterwards. The popup cannot be closed until the routine has
 * brought up the retry and back buttons. Closing it then returns the screen to the lobby.
 */
namespace Morrowkettle.Game.UI;

/// <summary>
/// Opens a chest in place of the lobby: the chest, each reward alone, all of them together, and an offer of another.
/// </summary>
public sealed class LobbyShopChestRewardUI : LobbyView
{
    private const float SlotSeconds = 0.25f;
    private const float ButtonsDelay = 0.5f;

    private static readonly int NormalAnim = Animator.Id("Normal");
    private static readonly int RareAnim = Animator.Id("Rare");

    [Authored] private float spawnChestAnimDuration = 2;
    [Authored] private float rewardAnimDuration = 0.15f;
    [Authored] private float rewardOnTime = 0.5f;
    [Authored] private float rewardOffTime = 0.5f;
    [Authored] private Vector2 punchScale = new(0.5f);
    [Authored] private Template chestPf = null!;
    [Authored] private SceneObject rewardGo = null!;
    [Authored] private Image rewardIconImg = null!;
    [Authored] private Label rewardNameTxt = null!;
    [Authored] private Label rewardAmountTxt = null!;
    // The caption; an opening hides it and leaves it hidden, the grid included.
    [Authored] private SceneObject textGo = null!;
    [Authored] private SceneObject retryGo = null!;
    [Authored] private ButtonUI retryBtn = null!;
    [Authored] private Image retryCostImg = null!;
    [Authored] private Label retryCostTxt = null!;
    [Authored] private SceneObject backGo = null!;
    [Authored] private ButtonUI backBtn = null!;
    [Authored] private Transform rewardSlotContainer = null!;

    private readonly Queue<RewardSerializable> rewardQueue = new();
    private List<LobbyChestRewardSlot> rewardSlots = [];
    private ChestProduct? product;
    private Popup popup = null!;
    private Routine opening;

    /// <summary>Every reward is revealed; the grid then shows as many as it has slots.</summary>
    public void SetRewards(RewardsSerializable? rewards)
    {
        // An opening that was stopped midway may have left rewards in the queue.
        rewardQueue.Clear();
        foreach (var reward in rewards?.Rewards ?? [])
            rewardQueue.Enqueue(reward);
        // Empties each slot first, so that a shorter list does not leave rewards of the last chest
        // behind.
        foreach (var slot in rewardSlots)
            slot.Bind(null);
        // Pairing stops at the shorter side: 3 rewards fill the first three slots. It reads the
        // queue without removing anything, so the reveal still gets every reward.
        foreach (var (slot, reward) in rewardSlots.Zip(rewardQueue))
            slot.SetReward(reward);
    }

    public void StartOpen(ChestProduct chest)
    {
        product = chest;
        // Held until the last step of DoOpen, which is what releases it.
        popup.LockClose = true;
        TakeScreen(true);
        // Two routines at once would take turns emptying the same queue.
        opening.Stop();
        opening = StartRoutine(DoOpen(chest));
    }

    protected override void FindComponents()
    {
        rewardSlots = SlotsIn<LobbyChestRewardSlot>(rewardSlotContainer);
        popup = GetComponentInParent<Popup>() ?? throw new InvalidOperationException($"{this} is not in a popup.");
    }

    /// <summary>
    /// Tied to the popup and not to the back button, so that the lobby returns however the popup is
    /// closed.
    /// </summary>
    protected override void Initialize() => popup.Closed += HandleClosed;

    protected override void OnEnable()
    {
        Listen.ToClick(retryBtn, HandleRetryClicked);
        Listen.ToClick(backBtn, HandleBackClicked);
    }

    private static void TakeScreen(bool taken)
    {
        PopupManager.Instance?.CameraCanvas.Camera?.Enabled = taken;

        // The lobby closes every popup as it goes.
        if (!LobbyManager.HasInstance)
            return;

        // The cameras change places: the lobby's is off while the popup canvas's is on.
        LobbyManager.Instance.Cam.Enabled = !taken;
        if (taken)
            Lobby.Hide();
        else
            Lobby.Show();
    }

    private IEnumerator<Wait> DoOpen(ChestProduct chest)
    {
        // A retry begins with the last opening's grid and buttons still up, so they are cleared
        // away first.
        foreach (var part in new[] { textGo, retryGo, backGo, rewardGo, rewardSlotContainer.SceneObject })
            part.SetActive(false);
        // The chest's lifetime and the wait below share one duration, so the chest goes as the
        // first reward comes.
        SpawnChest(chest.Chest == ChestProduct.ChestType.ChestLv2 ? RareAnim : NormalAnim, spawnChestAnimDuration);
        yield return Wait.Seconds(spawnChestAnimDuration);

        // Rewards come strictly one after another. With the initial durations each takes 0.15 +
        // 0.5 + 0.5 = 1.15 seconds, so ten take 11.5.
        while (rewardQueue.TryDequeue(out var reward))
            yield return Wait.For(Reveal(reward));

        rewardSlotContainer.SceneObject.SetActive(true);
        yield return Wait.For(FillGrid());
        yield return Wait.Seconds(ButtonsDelay);

        retryGo.SetActive(true);
        // The wallet is read at this point and not at the start, so the price is judged by what
        // the player has now.
        retryCostTxt.ShowPrice(retryCostImg, chest, User.Wallet.CanPurchase(chest));
        backGo.SetActive(true);
        popup.LockClose = false;
    }

    private IEnumerator<Wait> Reveal(RewardSerializable reward)
    {
        UpdateRewardIcon(reward);
        rewardNameTxt.ShowRewardName(reward);
        rewardGo.SetActive(true);
        PunchReward(rewardGo.Transform);
        yield return Wait.Seconds(rewardAnimDuration);

        rewardAmountTxt.Enabled = true;
        rewardAmountTxt.ShowCopies(reward.Amount);
        yield return Wait.Seconds(rewardOnTime);

        rewardGo.SetActive(false);
        yield return Wait.Seconds(rewardOffTime);
    }

    private IEnumerator<Wait> FillGrid()
    {
        // Empty slots leave the layout, so that a few rewards stand in the middle.
        foreach (var slot in rewardSlots)
            slot.SetActive(slot.Reward is not null);

        for (var i = 0; i < rewardSlots.Count; i++)
        {
            // The wait comes before each slot but the first, which spaces the slots 0.25 seconds
            // apart without delaying the start.
            if (i > 0)
                yield return Wait.Seconds(SlotSeconds);
            // Rewards are packed from the front, so the first empty slot ends the grid. Three
            // rewards are drawn at 0, 0.25 and 0.5 seconds.
            if (rewardSlots[i].Reward is null)
                yield break;

            rewardSlots[i].UpdateUI();
            rewardSlots[i].Punch(SlotSeconds);
        }
    }

    private void UpdateRewardIcon(RewardSerializable reward) =>
        rewardIconImg.Sprite = Icons.Reward(reward) ?? rewardIconImg.Sprite;

    // The amount is written only after the punch.
    private void PunchReward(Transform reward)
    {
        rewardAmountTxt.Enabled = false;
        Tween.Punch(reward, punchScale, rewardAnimDuration);
    }

    private void SpawnChest(int trigger, float duration)
    {
        var chest = chestPf.Instantiate(Vector2.Zero);
        chest.Require<Animator>().SetTrigger(trigger);
        chest.Destroy(duration);
    }

    /// <summary>
    /// Only sends the request and leaves the popup open; the next opening begins with another call
    /// of StartOpen.
    /// </summary>
    private void HandleRetryClicked() => Services.Shop.RequestBuy(User, product);

    private void HandleBackClicked() => Close();

    private void HandleClosed(object? sender, EventArgs args) => TakeScreen(false);
}
