/*
 * Loads the shipped templates, scenes, assets, clips and sprites, and follows names and ids
 * written in the content to what they stand for. Each test builds a list of complaints, and Verify
 * works through it and fails with them together, so one broken file doesn't hide the next. An
 * authored id is only checked if a pattern in IdKeys matches its key.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Morrowkettle.Game.Tests;

/// <summary>Every file can be read, and everything that it names exists.</summary>
public sealed class AssetCheck : ContentCheck
{
    /// <summary>
    /// The authored keys that hold record ids, and the table each leads into. The first match counts.
    /// </summary>
    private static readonly (string Key, Type Table)[] IdKeys =
    [
        ("^projectileId$", typeof(ProjectileData)),
        ("[eE]ffectIds?$", typeof(EffectData)),
        ("[iI]ndicatorId$", typeof(IndicatorData)),
        ("([vV]irus|[cC]ell|[pP]layer|[cC]haracter)Ids?$", typeof(ICharacterData)),
        ("([oO]rgan|[bB]oss|[bB]uild)Ids?$", typeof(IOrganData)),
        ("[oO]bstacleIds?$", typeof(IObstacleData)),
        ("[zZ]oneIds?$", typeof(ZoneData)),
        ("[gG]eneIds?$", typeof(GeneData)),
        ("^chapterId$", typeof(ChapterData)),
    ];

    [Fact]
    public void EveryTemplateBinds() => Verify(Unloadable(AssetKinds.Templates));

    [Fact]
    public void EverySceneBinds() => Verify(Unloadable(AssetKinds.Scenes));

    [Fact]
    public void EveryDesignerAssetBinds() => Verify(Unloadable(AssetKinds.DesignerAssets));

    [Fact]
    public void EveryClipDecodes() => Verify(Unloadable(AssetKinds.AudioClips));

    [Fact]
    public void EverySpriteParses() => Verify(FailuresOf(
        NamesOf(AssetKinds.Atlases).SelectMany(
            atlas => Library.Get<SpriteAtlas>(atlas).SpriteNames.Select(sprite => $"{atlas}/{sprite}")),
        name => Library.Get<Sprite>(name)));

    /// <summary>
    /// Skip(1) passes over the enum's first member, for which no atlas is asked.
    /// </summary>
    [Fact]
    public void TheAtlasesAndClipsThatCodeNamesExist() => Verify(
    [
        .. Enum.GetNames<UIManager.Atlas>().Skip(1).Except(NamesOf(AssetKinds.Atlases)).Select(n => $"no atlas {n}"),
        .. new[] { "BGM_Lobby", "BGM_Game", "gui_026" }.Except(NamesOf(AssetKinds.AudioClips))
            .Select(name => $"no clip {name}"),
    ]);

    /// <summary>
    /// A key that ends in effectId, say, leads to EffectData. A key without a match gives a null
    /// table and is passed over, as are values that aren't whole numbers above 0.
    /// </summary>
    [Fact]
    public void EveryAuthoredIdHasItsRecord() => Verify(
        from authored in AuthoredValues()
        let table = IdKeys.FirstOrDefault(ids => Regex.IsMatch(authored.Key, ids.Key)).Table
        where table is not null && int.TryParse(authored.Value.Text, out var id) && id > 0
            && Tables.GetData(table, id) is null
        select authored.Value.Error($"{authored.Key}: there is no {table.Name} {authored.Value.Text}").Message);

    // Text keys are the only Korean that content holds.
    [Fact]
    public void EveryAuthoredTextKeyExists() => Verify(
        from authored in AuthoredValues()
        let key = authored.Value.Text
        where Regex.IsMatch(key, @"\p{IsHangulSyllables}") && !HasText(key)
        select authored.Value.Error($"there is no text '{key}'").Message);

    [Fact]
    public void EveryFileCarriesALabel()
    {
        var labels = CatalogueLabels.Read(TestGame.ContentFolder);
        // Files in the root of the content folder have no slash in their path and are exempt.
        var files = Library.Source.Files.Where(path => path.Contains('/')).ToArray();
        Verify(files.Except(labels.Places.Keys.SelectMany(label => labels.Select(label, files)))
            .Select(path => $"{path} has no label in {CatalogueLabels.FileName}, so it would never be downloaded"));
    }

    /// <summary>
    /// Goes from code to content: a layer that the content lacks reads as null, which differs from
    /// the number in code, so it is reported too. A layer found only in the content is not.
    /// </summary>
    [Fact]
    public void TheLayersInCodeAreThoseOfTheContent() => Verify(
        from layer in typeof(EngineHelper.Layer).GetFields(BindingFlags.Public | BindingFlags.Static)
        where Library.ReadYaml("settings/layers.yaml")[layer.Name]?.AsNumber<int>() != (int)layer.GetValue(null)!
        select $"layer {layer.Name} differs");

    /// <summary>
    /// Runs the kind's own loader on each name it finds; an exception becomes a complaint and the
    /// loop goes on.
    /// </summary>
    private static IEnumerable<string> Unloadable<T>(AssetKind<T> kind) =>
        FailuresOf(NamesOf(kind), name => kind.Load(Library, name));
}
