namespace Morrowkettle.Game.Core;

/// <summary>The record of a disease.</summary>
public sealed class DiseaseData : TypedRecord
{
    /// <summary>The diseases, numbered from the start of their type-id group.</summary>
    public enum DiseaseType
    {
        Inflammation = 1,
        Ulcer = 2,
        Arteriosclerosis = 3,
        AIDS = 4,
        Cancer = 5,
    }

    public DiseaseType GetDiseaseType() => (DiseaseType)(TypeId - TypeId.Disease);
}
