/*
 * Walks through the lobby's pages, popups and cards and calls CheckTexts at each stop, passing a
 * name for the picture. The accounts are chosen to bring out particular states: a locked chapter,
 * affordable purchases, or the highest levels. The last test instead lets a page settle and then
 * steps single frames, requiring that none of them allocates managed memory on this thread.
 */
using static Morrowkettle.Game.Tests.LobbyDriver;

namespace Morrowkettle.Game.Tests;

/// <summary>Every page and popup in every language. The pictures are left in artifacts/shots.</summary>
public sealed class LobbyScreenTests
{
    [Fact]
    public void ThePagesFit()
    {
        // Energy below its limit of 20 keeps the countdown on the page, so its text is checked
        // too.
        using var game = TestGame.Online(PreparedAccount.TutorialDone, edit: user => user.Wallet.Energy = 12);
        game.Run(1);
        game.CheckTexts("lobby-main");
        game.Press("NextChapter");
        game.CheckTexts("lobby-locked");
        foreach (var slot in new[] { "Energy1", "Chest1", "Gold4" })
        {
            game.ScrollTo(slot);
            game.CheckTexts($"lobby-shop-{slot}");
        }

        foreach (var tab in new[] { "CellTab", "CellsTab", "OrganTab", "EventTab" })
        {
            game.Press(tab);
            game.CheckTexts($"lobby-{tab}");
        }
    }

    [Fact]
    public void ThePopupsFit()
    {
        // The balances and the 40 copies let the upgrade, research and purchase popups open
        // instead of being refused.
        using var game = TestGame.Online(PreparedAccount.Mid, edit: user =>
        {
            (user.Wallet.Gold, user.Wallet.Gem, user.Wallet.Protein) = (123456, 900, 500);
            user.Inventory.Get(1001)!.Amount = 40;
        });
        game.Run(1);
        Check("settings", "Settings");
        Check("language", "Language");
        game.Press("Close", "Close", "CellTab");
        Check("upgrade", "Upgrade");
        // A leading Close removes the popup that the previous check left open, so these calls
        // depend on their order.
        Check("genes", "Close", "Genes");
        Check("research", "Close", "OrganTab", "Research4", "Research");
        game.Press("Close");
        game.Pick("Daily1");
        Check("buy");
        // Confirming buys the offer, so this check sees the slot in its sold-out state.
        Check("sold-out", "Confirm");

        game.Pick("Chest2");
        // Click is used because Press would add its own 0.6 seconds; the pictures are timed at 0.9
        // and 1.6 seconds into the opening.
        game.Click("Confirm");
        game.Run(0.9f);
        game.Shot("lobby-chest-shut");
        game.Run(0.7f);
        game.Shot("lobby-chest-open");
        game.RunUntil(() => game.Shows("Reveal"));
        game.Run(0.3f);
        Check("reveal");
        game.WaitForChest();
        Check("rewards");

        void Check(string name, params string[] presses)
        {
            game.Press(presses);
            game.CheckTexts($"lobby-{name}");
        }
    }

    [Fact]
    public void EveryCardsDetailsFitAtTheHighestLevels()
    {
        using var game = TestGame.Online(PreparedAccount.Max);
        game.Run(1);
        game.CheckTexts("lobby-max-main");
        // Each entry holds the tab, the prefix of its card names and the number of cards, 21 cards
        // in all.
        var grids = new[] { ("CellTab", "Hero", 3), ("CellsTab", "Cell", 6), ("OrganTab", "Research", 12) };
        foreach (var (tab, card, count) in grids)
        {
            game.Press(tab);
            for (var i = 1; i <= count; i++)
            {
                game.Press($"{card}{i}");
                // Just the third card of each grid passes a picture name, such as lobby-max-Hero;
                // the others pass null.
                game.CheckTexts(i == 3 ? $"lobby-max-{card}" : null);
            }
        }
    }

    [Theory]
    [InlineData("MainTab")]
    [InlineData("ShopTab")]
    [InlineData("CellTab")]
    [InlineData("OrganTab")]
    [InlineData("EventTab")]
    public void APageAtRestAllocatesNothing(string tab)
    {
        using var game = TestGame.Online(PreparedAccount.Mid, edit: user => user.Wallet.Energy = 3);
        game.Press(tab);
        // Slides, counts and first-time work have to be over before measuring, or their
        // allocations would count.
        game.Run(6);

        // Two seconds, in which the energy timer ticks but the server's status is not asked for.
        for (var frame = 0; frame < 120; frame++)
        {
            // The frames are stepped through the host directly, so the wall clock is moved by
            // hand, and before the first reading so that its own cost is left out.
            game.Wall.Advance(TimeSpan.FromSeconds(TestGame.FrameSeconds));
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            // The frame number is on both sides, so a failure tells which frame allocated.
            Assert.Equal((frame, 0), (frame, GC.GetAllocatedBytesForCurrentThread() - before));
        }
    }
}
