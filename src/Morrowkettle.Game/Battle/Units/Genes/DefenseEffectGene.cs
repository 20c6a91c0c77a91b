namespace Morrowkettle.Game.Battle;

/// <summary>Grants a defence effect that stays, or that comes back some time after it is used up.</summary>
public sealed class DefenseEffectGene : Gene
{
    /// <summary>A <see cref="DefenseEffect"/> template for each level, all of one type.</summary>
    [Authored] public Template[] Effects { get; private set; } = [];

    /// <summary>
    /// Granted once and never renewed; so is a gene with neither this nor <see cref="TimerOnFinished"/>.
    /// </summary>
    [Authored] public bool Persistent { get; private set; }

    [Authored] public bool TimerOnFinished { get; private set; }

    [Authored] public float Timer { get; private set; }

    [Authored] public bool RandTimerOffset { get; private set; }

    [Authored] public float MinRandTimerOffset { get; private set; }

    [Authored] public float MaxRandTimerOffset { get; private set; }

    public Template GetEffect(int level) => Effects[level - 1];

    protected override void OnActivate(Character character, int level)
    {
        if (character.Damageable.EffectHandler is { } handler)
            new Instance(this, GetEffect(level), handler).Activate();
    }

    /// <summary>A level with its effect; <see cref="Effects"/> needs only the order.</summary>
    public readonly record struct EffectData(int Level, DefenseEffect DefenseEffect);

    /// <summary>Keeps one level's effect on one unit, until another effect takes its place.</summary>
    private sealed class Instance(DefenseEffectGene gene, Template pf, DefenseEffectHandler handler)
    {
        private DefenseEffect effect = null!;
        private Routine timer;

        private DamageableBase Damageable => handler.Damageable;

        public void Activate()
        {
            Renew();
            if (gene.Persistent || !gene.TimerOnFinished)
                return;

            Damageable.Disabled += HandleDisabled;
            Damageable.WasEnabled += HandleEnabled;
            handler.Added += HandleAdded;
        }

        private void Renew()
        {
            timer.Stop();
            var place = Damageable.Transform;
            effect = pf.Instantiate(place.Position, place.Rotation, Damageable.EffectContainer)
                .Require<DefenseEffect>();
            if (!gene.Persistent && gene.TimerOnFinished)
                effect.OnFinished += HandleFinished;
            handler.Add(effect);
        }

        private void Withdraw()
        {
            timer.Stop();
            effect.OnFinished -= HandleFinished;
            effect.SceneObject.SetActive(false);
            handler.Remove(effect.EffectType);
        }

        private void Retire()
        {
            timer.Stop();
            Damageable.Disabled -= HandleDisabled;
            Damageable.WasEnabled -= HandleEnabled;
            handler.Added -= HandleAdded;
        }

        private void HandleFinished(object? sender, EventArgs args)
        {
            Withdraw();
            var offset = gene.RandTimerOffset ? Chance.Game.Range(gene.MinRandTimerOffset, gene.MaxRandTimerOffset) : 0;
            timer = Damageable.StartRoutine(EngineHelper.WaitForSeconds(gene.Timer + offset, Renew));
        }

        private void HandleDisabled(object? sender, EventArgs args) => Withdraw();

        private void HandleEnabled(object? sender, EventArgs args)
        {
            if (Damageable.EffectHandler != handler)
                Retire(); // The unit has been through its pool since.
            else if (!effect.SceneObject.ActiveSelf && !timer.IsRunning)
                Renew();
        }

        private void HandleAdded(object? sender, DefenseEffect added)
        {
            if (added != effect && added.EffectType == effect.EffectType)
                Retire();
        }
    }
}
