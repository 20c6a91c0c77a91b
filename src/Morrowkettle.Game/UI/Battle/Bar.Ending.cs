namespace Morrowkettle.Game.UI;

public partial class Bar
{
    /// <summary>Sends the bar back to its pool, or removes it if it has none.</summary>
    public virtual void Die() => Battle.DestroyHandler.Instance.HandleDead(this);
}
