namespace Morrowkettle.Game.Battle;

/// <summary>A unit's brain: the player's hands or a state machine.</summary>
public interface ICharacterController : IComponent, IReset
{
    void Initialize();

    void Enable();

    void Disable();
}
