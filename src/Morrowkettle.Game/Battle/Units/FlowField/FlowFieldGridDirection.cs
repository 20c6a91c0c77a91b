/*
 * Holds one shared instance for each of the eight grid steps and for None, lists of them, and
 * conversions to and from GridVector. Y grows to the north, so NorthEast is (1, 1).
 */
namespace Morrowkettle.Game.Battle;

/// <summary>One of the eight directions of a grid, or none.</summary>
public sealed class FlowFieldGridDirection(int x, int y) : IPathDirection
{
    public static readonly FlowFieldGridDirection None = new(0, 0);
    public static readonly FlowFieldGridDirection North = new(0, 1);
    public static readonly FlowFieldGridDirection South = new(0, -1);
    public static readonly FlowFieldGridDirection East = new(1, 0);
    public static readonly FlowFieldGridDirection West = new(-1, 0);
    public static readonly FlowFieldGridDirection NorthEast = new(1, 1);
    public static readonly FlowFieldGridDirection NorthWest = new(-1, 1);
    public static readonly FlowFieldGridDirection SouthEast = new(1, -1);
    public static readonly FlowFieldGridDirection SouthWest = new(-1, -1);

    /// <summary>
    /// Static fields are initialised in the order written, so the lists must stay below the
    /// directions or they would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<FlowFieldGridDirection> CardinalDirections = [North, East, South, West];

    /// <summary>
    /// Clockwise from North, so the opposite direction is four places on: NorthEast is at 1 and
    /// SouthWest at 5.
    /// </summary>
    public static readonly IReadOnlyList<FlowFieldGridDirection> CardinalAndIntercardinalDirections =
        [North, NorthEast, East, SouthEast, South, SouthWest, West, NorthWest];

    public static readonly IReadOnlyList<FlowFieldGridDirection> AllDirections =
        [None, .. CardinalAndIntercardinalDirections];

    public GridVector Vector { get; } = new(x, y);

    public static implicit operator GridVector(FlowFieldGridDirection direction) => direction.Vector;

    /// <summary>The direction with this vector; <see cref="None"/> for any but the eight.</summary>
    public static FlowFieldGridDirection GetDirectionFromV2I(GridVector vector) =>
        CardinalAndIntercardinalDirections.FirstOrDefault(direction => direction.Vector == vector, None);

    /// <summary>
    /// Compares the steps, whereas == on two directions compares references.
    /// </summary>
    public bool IsEqual(IPathDirection direction) => Vector == direction.Vector;

    public override string ToString() => Vector.ToString();
}
