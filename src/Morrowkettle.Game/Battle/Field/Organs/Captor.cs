namespace Morrowkettle.Game.Battle;

/// <summary>Decides which virus takes an organ or a tumour that has lost its last health.</summary>
internal static class Captor
{
    /// <summary>
    /// The record id of the killer or, after a hazard or the boss, of any virus in the field; null if there is none.
    /// </summary>
    public static int? Find(IDamageDealer? dealer) =>
        dealer?.Owner?.GetComponent<Virus>()?.CharacterId
        ?? (StageManager.Instance.StageEntities.GetAllVirus() is [var first, ..] ? first.CharacterId : null);
}
