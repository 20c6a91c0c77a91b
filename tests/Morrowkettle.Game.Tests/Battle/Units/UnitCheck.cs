/*
 * Checks unit records against their templates and each other; each query yields one line per
 * fault, and Verify fails with the whole list.
 */
namespace Morrowkettle.Game.Tests;

public sealed class UnitCheck : ContentCheck
{
    [Fact]
    public void EveryUnitsTemplateNamesItsOwnRecordAndRig() => Verify(
        from record in Tables.GetAll<ICharacterData>()
        let prototype = Library.Get<Template>(record.Name).Prototype
        where prototype.Require<Character>().CharacterId != record.Id
            || prototype.GetComponentInChildren<Skeleton>()?.Rig?.Name != record.Name
        select $"{record.Name} has another unit's id or rig");

    /// <summary>
    /// An antibody cell is given its targets by antigen type, so it couldn't tell two viruses of
    /// one type apart.
    /// </summary>
    [Fact]
    public void NoTwoVirusesShareAnAntigen() => Verify(
        from virus in Tables.GetAll<ICharacterData>().OfType<VirusData>()
        group virus.Name by virus.Stats.AntigenType into carriers
        where carriers.Count() > 1
        select $"{string.Join(" and ", carriers)} share antigen {carriers.Key}");
}
