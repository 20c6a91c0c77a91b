namespace Morrowkettle.Engine.Graphics;

/// <summary>
/// Sorts the drawables under it as one thing, and among themselves by order. Those that name another layer than the
/// default or the group's, such as a shadow or a health bar, keep their own place.
/// </summary>
public sealed class SortingGroup : Sorted;
