namespace Morrowkettle.Game.Battle;

// The hero is never pooled when it dies: it lies where it fell, and may get up once.
public partial class Player
{
    private const float DeathDelay = 1.5f;
    private const float RespawnGraceSeconds = 2;

    private int deathCount;

    public override void Die()
    {
        if (!BeginDeath())
            return;

        PlayDeath();
        CreateDeadEffect();
        CameraRigHelper.Instance?.Shake();
        targetMarker?.Hide();
        selectMarker?.Hide();

        // Buffs, stuns and the genes' cycles end on this, so that a revival starts each of them once.
        RaiseDead();

        var stages = StageManager.Instance;
        CloudServicesApi.LogEvent(CloudServicesApi.EventDead, stages.Chapter.ChapterId, stages.CurrentStageNumber);
        if (!stages.IsLastRound && deathCount++ == 0)
            StartRoutine(EngineHelper.WaitForSeconds(DeathDelay, OfferRespawn));
        else
            GameManager.Instance.GameOver(DeathDelay);
    }

    /// <summary>
    /// Brings the hero back at full health and out of reach for a moment. Refused after a second death.
    /// </summary>
    public void Respawn()
    {
        if (deathCount > 1 || !HasDied)
            return;

        HasDied = false;
        Enable();
        SceneObject.SetActive(true);
        Animator?.Rebind();
        selectMarker?.Show();
        Attackable.ChangeTarget(null);
        Movable.OnRespawn();
        Attackable.OnRespawn();
        Damageable.OnRespawn();
        if (GeneSystem is not null)
        {
            foreach (var acquired in GeneSystem.GetAcquiredGenes().Values)
                acquired.Gene?.OnRespawn(this);
        }

        Damageable.Disable();
        LevelUI.Hide();
        LevelBar?.Hide();
        StartRoutine(EngineHelper.WaitForSeconds(RespawnGraceSeconds, EndGrace));
    }

    private static void OfferRespawn()
    {
        if (!GameManager.Instance.IsLoading)
            PopupManager.Instance.OpenPopup(Popup.PopupType.BattleRespawn);
    }

    private void EndGrace()
    {
        if (HasDied)
            return;

        Damageable.Enable();
        ShowLevels();
    }
}
