/*
 * Mirrors one DiseaseStatus in a row of slots built once from the container's children. Setup
 * moves the event subscription to the new status and redraws, and each later DiseaseChanged
 * redraws through the same UpdateUI. Fill is what writes diseases into the slots; Initialize and
 * OnDisable call it with an empty array to clear them.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Shows one slot for each present disease, as far as its slots go, and hides when there is none.</summary>
public sealed class BattleDiseaseUI : UIBase
{
    [Authored] private Transform container = null!;
    [Authored] private Color level1Color = Color.White;
    [Authored] private Color level2Color = Color.White;
    [Authored] private Color level3Color = Color.White;

    private DiseaseStatus? diseaseStatus;
    private Slot[] slots = [];

    public void Setup(DiseaseStatus? status)
    {
        // Unsubscribing must come before the field is replaced, or the old status would go on
        // redrawing this view.
        diseaseStatus?.DiseaseChanged -= HandleDiseaseChanged;
        diseaseStatus = status;
        diseaseStatus?.DiseaseChanged += HandleDiseaseChanged;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (diseaseStatus?.CurrentDiseaseDict is { } diseases && this.ShowIf(diseases.Count > 0))
            Fill([.. diseases.Values]);
    }

    public Color GetColor(int level) => level switch
    {
        1 => level1Color,
        2 => level2Color,
        3 => level3Color,
        _ => Color.White,
    };

    protected override void Initialize()
    {
        Transform[] places = [.. container.Children];
        // Each child of the container must itself have a first child that carries the Image.
        slots = Array.ConvertAll(
            places, place => new Slot(place, place.GetChild(0).SceneObject.Require<Image>(), this));
        Fill([]);
    }

    protected override void OnDisable() => Fill([]);

    private void Fill(Disease[] diseases)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            // Past the end of the array ElementAtOrDefault gives null, so with 2 diseases and 4
            // slots the last two are emptied and switched off.
            slots[i] = slots[i] with { Disease = diseases.ElementAtOrDefault(i) };
            slots[i].SlotTr.SceneObject.SetActive(slots[i].Disease is not null);
        }
    }

    private void HandleDiseaseChanged(object? sender, EventArgs e) => UpdateUI();

    /// <summary>The place of one disease.</summary>
    public readonly record struct Slot(
        Transform SlotTr, Image IconImg, BattleDiseaseUI DiseaseUI, Disease? Disease = null);
}
