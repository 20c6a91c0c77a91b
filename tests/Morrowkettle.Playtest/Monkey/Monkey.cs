namespace Morrowkettle.Playtest;

/// <summary>Does at random whatever a person, a window system or a network can do to the game.</summary>
internal sealed class Monkey
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    private readonly PlaytestGame game;
    private readonly Chance chance;
    private readonly (float Weight, string Name, Action Make)[] moves;
    private readonly Dictionary<string, int> clicks = [];
    private float calmAt = float.MaxValue;

    public Monkey(PlaytestGame game, Chance chance)
    {
        (this.game, this.chance) = (game, chance);
        moves =
        [
            (40, "press", () => Press(times: 1)),
            (5, "press again and again", () => Press(times: chance.Range(2, 5))),
            (4, "press and hold", PressAndHold),
            (3, "press with Escape", PressWithEscape),
            (3, "frenzy", Frenzy),
            (6, "click anywhere", () => Input.Click(AnyPixel())),
            (6, "drag", () => game.Hands.Drag(AnyPixel(), chance.InsideUnitCircle() * 1200, chance.Range(1, 40))),
            (4, "wheel", TurnWheel),
            (4, "steer", () => game.Hands.Steer(chance.Direction())),
            (3, "key", () => Input.TapKey(chance.Pick(Keys))),
            (4, "Escape", () => Input.TapKey(Key.Escape)),
            (4, "wait", () => game.Run(chance.Range(0.5f, 3.5f))),
            (6, "play properly", () => PlayProperly(chance.Range(1f, 12f))),
            (1.5f, "lose the focus", () => Disturb(() => Input.SetFocus(false))),
            (1.2f, "slow the link", () => Disturb(() => game.WaitsForAnswers = false)),
            (0.7f, "lose the server", () => Disturb(game.StopServer)),
            (0.2f, "skip hours", () => game.Wall.Advance(TimeSpan.FromHours(chance.Range(0.1f, 30)))),
        ];
    }

    /// <summary>Told of each move before it is made, and of what a press is aimed at.</summary>
    public Action<string>? Trace { get; init; }

    private InputState Input => game.Host.Input;

    /// <summary>Makes one move and runs a few frames; now and then hardly any, to catch things half way.</summary>
    public void Move()
    {
        if (GameTime.UnscaledNow >= calmAt)
            Calm();
        var before = Screen.Name;
        var (_, name, make) = Pick(moves, move => move.Weight);
        Trace?.Invoke(name);
        make();
        for (var frames = chance.Range(1, chance.Value() < 0.35f ? 4 : 40); frames > 0; frames--)
        {
            game.Step();

            // The first frames of a screen are where things are half set up.
            if (Screen.Name != before && chance.Value() < 0.25f)
                Frenzy();
            before = Screen.Name;
        }
    }

    /// <summary>Gives back the focus, the server and a quick link, and lets go of the pointer and the keys.</summary>
    public void Calm()
    {
        Trace?.Invoke("calm");
        calmAt = float.MaxValue;
        game.StartServer();
        game.WaitsForAnswers = true;
        game.Hands.Steer(Vector2.Zero);
        Input.ReleasePointer(Input.PointerPosition);
        Input.SetFocus(true);
    }

    /// <summary>What ends a scene or the game is pressed seldom, or the monkey would never get far.</summary>
    private static float Appeal(SceneObject widget) => widget.Name switch
    {
        "Skip" => 0.01f,
        "Pause" => 0.05f,
        "Confirm" when PopupManager.Instance.GetPopupOpenRecently()?.Type
            is Popup.PopupType.LobbyQuit or Popup.PopupType.BattleQuit => 0.05f,
        "Play" => 0.4f,
        _ => 1,
    };

    private void Disturb(Action trouble)
    {
        trouble();
        calmAt = MathF.Min(calmAt, GameTime.UnscaledNow + chance.Range(0.1f, 6));
    }

    /// <summary>Prefers the controls that it has pressed least; null when it keeps its hands off this time.</summary>
    private Vector2? Aim()
    {
        var controls = Screen.Controls().Where(control => chance.Value() < Appeal(control.Widget)).ToList();
        if (controls.Count == 0)
            return null;

        var (widget, pixel) = Pick(controls, control => 1f / (1 + clicks.GetValueOrDefault($"{control.Widget}")));
        clicks[$"{widget}"] = clicks.GetValueOrDefault($"{widget}") + 1;
        Trace?.Invoke($"  {widget}");
        return pixel;
    }

    private void Press(int times)
    {
        if (Aim() is not { } pixel)
            return;
        for (var i = 0; i < times; i++)
            Input.Click(pixel);
        game.Step(2 * times);
    }

    private void PressAndHold()
    {
        if (Aim() is not { } pixel)
            return;
        Input.PressPointer(pixel);
        game.Run(chance.Range(0.1f, 1));
        if (chance.Value() < 0.4f)
            Input.TapKey(Key.Escape);
        game.Step(chance.Range(1, 20));
        Input.ReleasePointer(pixel);
    }

    private void PressWithEscape()
    {
        if (Aim() is not { } pixel)
            return;
        Input.Click(pixel);
        game.Step(chance.Range(0, 3));
        Input.TapKey(Key.Escape);
    }

    /// <summary>Something new in every other frame.</summary>
    private void Frenzy()
    {
        for (var left = chance.Range(1, 10); left > 0; left--)
        {
            if (chance.Value() < 0.6f && Aim() is { } pixel)
                Input.Click(pixel);
            if (chance.Value() < 0.25f)
                Input.TapKey(Key.Escape);
            if (chance.Value() < 0.1f)
                Disturb(() => Input.SetFocus(!Input.HasFocus));
            game.Step(2);
        }
    }

    private void TurnWheel()
    {
        Input.MovePointer(AnyPixel());
        Input.TurnWheel(new Vector2(chance.Range(-1, 2), chance.Range(-12, 13)));
    }

    // Only real play gets to the later stages and steps, and to what they bring.
    private void PlayProperly(float seconds)
    {
        var until = GameTime.UnscaledNow + seconds;
        game.Hands.Steer(Vector2.Zero);
        Input.ReleasePointer(Input.PointerPosition);
        if (TutorialPupil.Step is { TutorialClearCondition.IsChecking: true } step && !TutorialPupil.IsOver)
        {
            Calm();
            new TutorialPupil(game).Complete(step);
        }
        else if (Warden.IsFighting)
        {
            var bot = new BattleBot(game, new Style());
            while (Warden.IsFighting && GameTime.UnscaledNow < until)
                bot.Act();
        }
    }

    /// <summary>Now and then outside the canvas, as on the bars of a wide window.</summary>
    private Vector2 AnyPixel() => Display.Size * new Vector2(chance.Range(-0.05f, 1.05f), chance.Range(-0.02f, 1.02f));

    private T Pick<T>(IReadOnlyList<T> items, Func<T, float> weight)
    {
        var left = chance.Value() * items.Sum(weight);
        return items.FirstOrDefault(item => (left -= weight(item)) < 0, items[^1]);
    }
}
