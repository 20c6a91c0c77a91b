namespace Morrowkettle.Game.Battle;

/// <summary>The diseases present in the body, at most one of each kind.</summary>
public sealed class DiseaseStatus : IReset
{
    public event EventHandler? DiseaseChanged;

    public Dictionary<DiseaseData.DiseaseType, Disease> CurrentDiseaseDict { get; set; } = [];

    /// <summary>Catches a disease, unless one of its type is present.</summary>
    public void RetrieveDisease(int diseaseId, DiseaseData.DiseaseType type)
    {
        if (CurrentDiseaseDict.ContainsKey(type)
            || FactoryManager.Instance.CreateInstance<Disease>(diseaseId) is not { Data: { } data } disease)
            return;

        if (CurrentDiseaseDict.TryAdd(data.GetDiseaseType(), disease))
            DiseaseChanged?.Invoke(this, EventArgs.Empty);
    }

    public void RecoverDisease(DiseaseData.DiseaseType type)
    {
        if (CurrentDiseaseDict.Remove(type))
            DiseaseChanged?.Invoke(this, EventArgs.Empty);
    }

    public Disease? GetDisease(DiseaseData.DiseaseType type) => CurrentDiseaseDict.GetValueOrDefault(type);

    /// <summary>Does nothing: no disease has a cause that brings it on by itself.</summary>
    public void Update() { }

    /// <summary>Forgets them all without announcing it.</summary>
    public void Reset() => CurrentDiseaseDict.Clear();

    /// <summary>A disease and the state of the body that brings it on.</summary>
    public sealed record DiseaseCause(
        int DiseaseId, DiseaseData.DiseaseType Type, Predicate<GlobalStatus> IsCauseConditionSatisfied);
}
