namespace Morrowkettle.Game.Battle;

/// <summary>A condition of the body that may worsen by a level every so often.</summary>
public class Disease : ISetup
{
    public const int MAX_LEVEL = 3;
    public const float TIME_FOR_NEXT_LEVEL = 20;

    private readonly float causedTime = GameTime.Now;

    public DiseaseData? Data { get; private set; }

    /// <summary>Game time of the last level gained.</summary>
    public float LevelUpTime { get; private set; }

    public int Level { get; private set; } = 1;

    public virtual void Setup(IData data) => Data = data as DiseaseData;

    public virtual bool SatisfyRecoverCondition() => false;

    public virtual void Symptom() { }

    public bool SatisfyLevelUpCondition() =>
        Level < MAX_LEVEL && GameTime.Now - (Level == 1 ? causedTime : LevelUpTime) > TIME_FOR_NEXT_LEVEL;

    public void LevelUp()
    {
        if (Level >= MAX_LEVEL)
            return;

        LevelUpTime = GameTime.Now;
        Level++;
    }
}
