/*
 * Switches five parts of a character off and on again; the two methods mirror each other, so a
 * part added to one belongs in both.
 */
namespace Morrowkettle.Game.Core;

/// <summary>Takes a unit out of the fight for the length of a teleport.</summary>
public static class CharacterExtensions
{
    public static void OnTeleportStarted(this Character character)
    {
        // Col, CharacterController and ShadowGo may be null and are then skipped.
        character.Col?.Enabled = false;
        character.Damageable.Disable();
        character.CharacterController?.Disable();
        character.LevelUI.Hide();
        character.ShadowGo?.SetActive(false);
    }

    public static void OnTeleportFinished(this Character character)
    {
        character.Col?.Enabled = true;
        character.Damageable.Enable();
        character.CharacterController?.Enable();
        character.LevelUI.Show();
        character.ShadowGo?.SetActive(true);
    }
}
