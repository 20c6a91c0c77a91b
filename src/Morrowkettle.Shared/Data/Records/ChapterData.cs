namespace Morrowkettle.Shared.Data;

/// <summary>A chapter as the lobby and the server know it: its length and its rewards.</summary>
public sealed class ChapterData : DataRecord
{
    public override TypeId TypeId => TypeId.Chapter;

    public string Description { get; init; } = "";

    public string DescriptionKr { get; init; } = "";

    public int Number { get; init; }

    /// <summary>The number as shown; also the suffix of the icon "Icon_Chapter".</summary>
    public string NumberStr { get; init; } = "";

    /// <summary>How many stages the chapter has.</summary>
    public int Stage { get; init; }

    /// <summary>Rewards by progress, spread evenly from the first stage to the last.</summary>
    public Reward[] Rewards { get; init; } = [];

    public bool IsValid(int stage) => stage >= 0 && stage <= Stage;

    public bool IsLastStage(int stage) => stage == Stage;

    public float GetProgress(int stage) => (float)stage / Stage;

    public Reward GetReward(int stage) =>
        Rewards[Math.Min((int)(GetProgress(stage) * Rewards.Length), Rewards.Length - 1)];

    /// <summary>What one battle pays.</summary>
    public sealed class Reward
    {
        public int Exp { get; init; }

        public int Gold { get; init; }

        public int Protein { get; init; }
    }
}
