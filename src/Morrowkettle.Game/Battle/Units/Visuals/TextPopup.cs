namespace Morrowkettle.Game.Battle;

/// <summary>
/// A short text that drifts up from a spot in the field, swells, shrinks and goes. Newer ones lie on top.
/// </summary>
public sealed class TextPopup : Component, ISetup, IPoolable
{
    public const string Damage = "TextPopup_Damage";
    public const string LevelUp = "TextPopup_Levelup";
    public const string Clear = "TextPopup_Clear";

    private const float DriftSpeed = 20;
    private const float Damping = 8;
    private const float SwellPerSecond = 0.5f;

    [Authored] private bool pooling = true;

    private WorldCanvas canvas = null!;
    private Label text = null!;
    private Color textColor;
    private float lifetime = 1;
    private float timer;
    private int total;
    private Vector2 moveVector;

    /// <summary>That of the newest popup.</summary>
    public static int SortingOrder
    {
        get => SceneWorld.Current.System<Counter>().Count;
        set => SceneWorld.Current.System<Counter>().Count = value;
    }

    [Authored] public int DefaultPoolCount { get; private set; } = 10;

    public UIData? Data { get; private set; }

    /// <summary>
    /// Takes a popup from its pool, by default loose in the field; null when there is no such pool. Start it with
    /// <see cref="SetAmount"/> or <see cref="SetLifetime"/>.
    /// </summary>
    public static TextPopup? Create(string template, Vector2 position, float rotation = 0, Transform? parent = null)
    {
        parent ??= GameManager.Instance?.DynamicContainer;
        if (ObjectPooler.Instance.Spawn(template, position, rotation, parent) is not { } popup)
            return null;

        SortingOrder++;
        return popup.GetComponent<TextPopup>();
    }

    /// <summary>An upward speed that differs a little each time, so that popups do not pile up.</summary>
    public static float RandomRise() => DriftSpeed * Chance.Looks.Range(0.35f, 0.65f);

    public void Setup(IData data) => Data = data as UIData;

    /// <summary>Shows the number and sends it on its way. A critical hit looks like any other.</summary>
    public void SetAmount(int amount, bool isCritical = false)
    {
        text.SetNumber(total = amount);
        text.Color = textColor;
        SetLifetime(lifetime);
        SetMoveVector(DriftSpeed * Chance.Looks.Range(-0.2f, 0.2f), RandomRise());
    }

    /// <summary>Raises the number that is on its way.</summary>
    public void AddAmount(int amount) => text.SetNumber(total += amount);

    /// <summary>Until the popup goes back to its pool.</summary>
    public void SetColor(Color color) => text.Color = color;

    public void SetLifetime(float seconds)
    {
        timer = lifetime = seconds;
        canvas.SortingOrder = SortingOrder;
    }

    /// <summary>In world units a second; it dies away within a fraction of one.</summary>
    public void SetMoveVector(float x, float y) => moveVector = new Vector2(x, y);

    public void Destroy()
    {
        if (pooling)
            ObjectPooler.Instance.Despawn(SceneObject);
        else
            SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        canvas = Require<WorldCanvas>();
        text = GetComponentInChildren<Label>() ?? Require<Label>();
        textColor = text.Color;
    }

    protected override void OnUpdate()
    {
        var delta = GameTime.Delta;
        Transform.Position += moveVector * delta;
        moveVector -= moveVector * MathF.Min(Damping * delta, 1);
        Transform.LocalScale += new Vector2((timer > lifetime / 2 ? SwellPerSecond : -SwellPerSecond) * delta);
        timer -= delta;
        if (timer < 0)
            Destroy();
    }

    protected override void OnDisable()
    {
        Transform.LocalScale = Vector2.One;
        text.Color = textColor;
    }

    private sealed class Counter : WorldSystem
    {
        public int Count { get; set; }
    }
}
