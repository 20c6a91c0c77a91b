namespace Morrowkettle.Game.Core;

/// <summary>The record of a gene; what the gene does is a designer asset.</summary>
public sealed class GeneData : DescribedRecord
{
    /// <summary>The genes, by record id.</summary>
    public enum Type
    {
        NoSet = 0,

        Health = 1001,
        Attack = 1002,
        Speed = 1003,
        Range = 1004,
        Attackspeed = 1005,

        Knockback = 1101,
        Charge = 1102,
        Headshot = 1103,
        Critical = 1104,
        Spray = 1105,
        Absorption = 1106,
        Heal = 1107,
        Stun = 1108,

        Penetration = 1201,
        Antibody = 1202,
        SuperPenetration = 1203,
        Bounce = 1204,

        Deluge = 1301,
        Anger = 1302,
        Dash = 1303,
        Hiding = 1304,
        Reclamation = 1305,

        Forwardshot = 1401,
        Sideshot = 1402,
        Backshot = 1403,
        Diagonalshot = 1404,

        Wall = 1501,
        Mirror = 1502,
        Shield = 1503,

        Growth = 1601,
        Vitamin = 1602,
    }

    /// <summary>The gene's own icon, or else the growth gene's.</summary>
    public Sprite? GetIcon() =>
        UIManager.Instance.GetSprite(UIManager.Atlas.IconGene, "Icon_Gene_" + Name)
        ?? UIManager.Instance.GetSprite(UIManager.Atlas.IconGene, "Icon_Gene_Growth");
}
