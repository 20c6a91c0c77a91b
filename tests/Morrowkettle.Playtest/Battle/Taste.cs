namespace Morrowkettle.Playtest;

/// <summary>What one player thinks organs and genes are worth: common sense, bent by whim and by the style.</summary>
internal sealed class Taste(Style style, Chance whim)
{
    private readonly Dictionary<string, float> leanings = [];

    /// <summary>0 for an organ that is not to be spent on.</summary>
    public float OfOrgan(string name) => style.Organ is { } only && only != name ? 0 : Leaning(name) * name switch
    {
        nameof(Generator) => 10,
        nameof(Heart) => 7,
        nameof(VitaminSynthesizer) => StageManager.Instance.Round <= 2 ? 7 : 1.5f,
        nameof(Laboratory) => 6,
        nameof(Divider) => 2.5f * GameManager.Instance.LocalPlayer!.ControlledCells.Cells.Count + 0.1f,
        _ => 2,
    };

    public float OfGene(string name) => style.Gene == name ? 100 : Leaning(name) * name switch
    {
        "Forwardshot" or "Attack" or "Attackspeed" => 10,
        "Diagonalshot" or "Critical" or "Bounce" or "Health" or "Absorption" => 8,
        "Backshot" or "Sideshot" or "Speed" or "Vitamin" or "Growth" => 4.5f,
        _ => 6,
    };

    private float Leaning(string name) =>
        leanings.TryGetValue(name, out var leaning) ? leaning : leanings[name] = whim.Range(0.65f, 1.35f);
}
