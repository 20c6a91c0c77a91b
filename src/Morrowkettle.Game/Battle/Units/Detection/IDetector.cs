namespace Morrowkettle.Game.Battle;

/// <summary>A search for colliders that runs on demand, at most once in each delay.</summary>
public interface IDetector
{
    LayerMask TargetMask { get; set; }

    IReadOnlyList<Collider> DetectResults { get; }

    IReadOnlyList<Collider> GetDetectResults(float radius);

    void SetDelay(float delay);

    void SetTeam(Team team);

    bool CanDetect();

    int Detect(float radius, Collider[] results);
}
