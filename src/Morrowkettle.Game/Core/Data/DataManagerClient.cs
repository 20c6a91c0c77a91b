using System.Text.Json;

namespace Morrowkettle.Game.Core;

/// <summary>The client's eighteen tables, loaded once from the catalogue and kept for the whole run.</summary>
public sealed class DataManagerClient : DataManager, IAssetSetLoader
{
    private readonly LabelLoad<TextAsset> load = new(AssetKinds.Tables);

    public DataManagerClient()
    {
        Register<ICharacterData, Characters>("characters.json");
        Register<DiseaseData, Diseases>("diseases.json");
        Register<EffectData, Effects>("effects.json");
        Register<GeneData, Genes>("genes.json");
        Register<IndicatorData, Indicators>("indicators.json");
        Register<BattleItemData, BattleItems>("battle_items.json");
        Register<IObstacleData, Obstacles>("obstacles.json");
        Register<IOrganData, Organs>("organs.json");
        Register<ProjectileData, Projectiles>("projectiles.json");
        Register<UIData, UIs>("uis.json");
        Register<VaccineData, Vaccines>("vaccines.json");
        Register<ZoneData, Zones>("zones.json");
    }

    public static new DataManagerClient Instance => (DataManagerClient)DataManager.Instance;

    public bool IsLoading => load.IsLoading;

    /// <summary>The last load has ended, and every table arrived and could be read.</summary>
    public bool Succeeded => load.Succeeded;

    public bool IsReady => Succeeded && !IsLoading;

    public static void InitializeInstance() => DataManager.Instance ??= new DataManagerClient();

    /// <summary>Starts over with the tables under the label, unless they are loaded already.</summary>
    public void LoadAssets(string label)
    {
        if (IsReady)
            return;
        Reset();
        load.Start(RemoteAssetManager.Instance, [label], AddData);
    }

    public void Reset()
    {
        load.Reset();
        typeToReaderDict.Clear();
    }

    public float GetLoadProgress() => load.Progress;

    /// <summary>None: the tables are small, and are fetched when they are loaded.</summary>
    public List<string> GetAllKey() => [];

    /// <summary>Builds one table. A text that cannot be read, or repeats an id, is logged and leaves none.</summary>
    public override void LoadFromJson(string dataAsJson, Type dataType)
    {
        if (!dataTypeToContainerTypeDict.TryGetValue(dataType, out var containerType))
            return;
        try
        {
            AddDataReader(dataType, DataReader.FromJson(dataAsJson, containerType));
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            var file = fileNameToDataTypeDict.First(entry => entry.Value == dataType).Key;
            Debug.LogError($"LoadFromJson :: type: {dataType.Name}, exception: {failure.Message}, file: {file}");
        }
    }

    List<string> IAssetSetLoader.GetAllKeyToDownlad() => GetAllKey();

    void IAssetSetLoader.LoadLobbyAssets() => LoadAssets(RemoteAssetManager.Instance.JsonCommonAssetLabel);

    void IAssetSetLoader.LoadBattleAssets(LevelLoader.SceneList scene) => ((IAssetSetLoader)this).LoadLobbyAssets();

    /// <summary>Builds a table from each text, and says whether all eighteen are now there.</summary>
    internal bool AddData(IReadOnlyList<TextAsset> texts)
    {
        foreach (var text in texts)
        {
            if (fileNameToDataTypeDict.TryGetValue(text.Name + ".json", out var dataType))
                LoadFromJson(text.Text, dataType);
            else
                Debug.LogWarning($"No File: {text.Name}");
        }

        foreach (var absent in fileNameToDataTypeDict.Keys.Except(texts.Select(text => text.Name + ".json")))
            Debug.LogError($"DataManagerClient :: AddData :: the catalogue has no {absent}");
        return typeToReaderDict.Count == fileNameToDataTypeDict.Count;
    }
}
