namespace Morrowkettle.Game.Battle;

/// <summary>The brain of the boss tumour.</summary>
public sealed class BossStateMachine : StateMachine<BossTumor>;
