namespace Morrowkettle.Game.UI;

/// <summary>Something that can be partly filled.</summary>
public interface IFill
{
    /// <summary>0 to 1.</summary>
    float FillAmount { get; set; }
}
