namespace Morrowkettle.Game.Core;

/// <summary>One of the loaders that together hold the lobby's or a battle's assets.</summary>
public interface IAssetSetLoader
{
    bool IsLoading { get; }

    /// <summary>The last load has ended, and all of it arrived.</summary>
    bool Succeeded { get; }

    bool IsReady { get; }

    /// <summary>From 0 to 1; 1 while nothing has been asked for.</summary>
    float GetLoadProgress();

    /// <summary>The labels to fetch before the game first starts.</summary>
    List<string> GetAllKeyToDownlad();

    void LoadLobbyAssets();

    void LoadBattleAssets(LevelLoader.SceneList scene);
}
