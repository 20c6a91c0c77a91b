/*
 * Adds to the organ panel only a typed view of the bound organ, null for another kind.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The vitamin synthesizer's panel.</summary>
public sealed class BattleVitaminSynthesizerUI : BattleOrganUI
{
    public VitaminSynthesizer? VitaminSynthesizer => Organ as VitaminSynthesizer;
}
