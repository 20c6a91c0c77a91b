namespace Morrowkettle.Game.Battle;

/// <summary>The brain of a cell or a virus.</summary>
public sealed class CharacterStateMachine : StateMachine<Character>, ICharacterController
{
    /// <summary>A designer's note; the starting behaviour is chosen by <c>defaultPreset</c>.</summary>
    [Authored] public int DefaultStatesPreset { get; private set; }
}
