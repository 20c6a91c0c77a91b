namespace Morrowkettle.Game.UI;

/// <summary>Fills the last row of a grid of cards with hidden placeholders.</summary>
public sealed class LobbySlotContainer : UIBase
{
    /// <summary>The rows. The last one takes all that follow, so a single grid serves too.</summary>
    [Authored] private Transform[] layouts = null!;

    private readonly List<SceneObject> emptySlots = [];
    private LobbyWbcUI? ui;

    [Authored] public int Column { get; private set; } = 4;

    /// <summary>Cards and placeholders together.</summary>
    public int ChildCount { get; private set; }

    public void SetUI(LobbyWbcUI owner) => ui = owner;

    public void SetCount(int count) => ChildCount = count;

    public void AddCount() => ChildCount++;

    public void RemoveCount() => ChildCount--;

    /// <summary>The row that the next card goes to.</summary>
    public Transform GetLastLayout() => layouts[Math.Min(ChildCount / Column, layouts.Length - 1)];

    public void HandleEmptySlot()
    {
        while (ui is not null && ChildCount % Column != 0)
        {
            var placeholder = ui.CreateSlot(GetLastLayout());
            placeholder.Hide();
            emptySlots.Add(placeholder.SceneObject);
            AddCount();
        }

        RefreshLayout();
    }

    public void RefreshLayout() => EngineHelper.RefreshLayout(Transform);

    public void Clear()
    {
        foreach (var placeholder in emptySlots)
        {
            placeholder.Transform.SetParent(null);
            placeholder.Destroy();
        }

        emptySlots.Clear();
        ChildCount = 0;
    }
}
