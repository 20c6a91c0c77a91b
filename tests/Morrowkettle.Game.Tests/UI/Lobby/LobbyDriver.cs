namespace Morrowkettle.Game.Tests;

/// <summary>A player's usual moves in the lobby, and what they read there.</summary>
internal static class LobbyDriver
{
    public static UserSerializable User => GamerServices.Instance.User;

    /// <summary>Clicks, and waits for the slides, counts and answers that follow.</summary>
    public static void Press(this TestGame game, params string[] paths)
    {
        foreach (var path in paths)
        {
            game.Click(path);
            game.Run(0.6f);
        }
    }

    /// <summary>Opens the shop, turns the wheel until a slot is in the middle, and presses it.</summary>
    public static void Pick(this TestGame game, string slot)
    {
        game.ScrollTo(slot);
        game.Press(slot);
    }

    public static void ScrollTo(this TestGame game, string slot)
    {
        game.Press("ShopTab");
        var middle = Display.Size / 2;
        game.MovePointer(middle);
        game.Host.Input.TurnWheel(new Vector2(0, (game.Widget<UIRect>(slot).ScreenRect.Center.Y - middle.Y) / 150));
        game.Step(2);
    }

    public static void WaitForChest(this TestGame game) => game.RunUntil(() => game.Shows("Retry"));

    public static bool IsRed(this TestGame game, string path) =>
        game.Widget<Label>(path).Color == Prices.Unaffordable;

    /// <summary>Whether a grey-out at the widget or above it draws it without colour.</summary>
    public static bool IsGrey(this TestGame game, string path)
    {
        for (var node = game.Widget(path).Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.GetComponent<GreyOut>() is { Enabled: true })
                return true;
        }

        return false;
    }

    /// <summary>
    /// Breaks the link and lets it return, so that the account is the one that the server has stored.
    /// </summary>
    public static void Reconnect(this TestGame game)
    {
        var before = User.Inventory.GetAll().Values.First();
        game.StopServer();
        game.StartServer();
        game.RunUntil(() => !User.Inventory.GetAll().Values.Contains(before));
        game.Step(2);
    }
}
