/*
 * Shows the gallery of shared widgets and checks that their texts fit in each language and that a
 * screen at rest costs little. The constructor builds the gallery and opens one of its tabs before
 * each test, since xUnit makes a new instance for each, and Dispose closes the game.
 */
namespace Morrowkettle.Game.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestGame game = new();

    public KitTests()
    {
        game.ShowYaml(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "UI", "KitGallery.yaml")));
        var tabs = game.Widget<TabGroup>("Tabs");
        tabs.OnTabSelected(tabs.GetTab(2));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryWidgetHoldsItsTextInEveryLanguage()
    {
        game.CheckTexts("kit");
        foreach (var language in Enum.GetValues<Language>())
        {
            Localization.Language = language;
            // A step lets the widgets take up the new language before the picture is made.
            game.Step();
            game.Shot($"kit-{language}-large", Display.Width);
        }

        // The popup opens after the loop, so its texts are in the last language of the enum.
        PopupManager.Instance.OpenPopup(game.Define("Question", """
            extends: KitPopup
            children:
              Window/Title/Label: { Label: { key: 자연살해세포 } }
              Window:
                children:
                  Text: { extends: KitText, Label: { key: 자연살해세포_설명 } }
                  Yes: { extends: KitPriceButton, children: { Label: ~, Price/Amount: { Label: { text: 80 } } } }
            """));
        game.Run(0.3f);
        game.CheckTexts("kit-popup");
    }

    [Fact]
    public void AScreenAtRestAllocatesNothingAndTakesFewDrawCalls()
    {
        // Counts only what the current thread allocates, over ten frames of stepping and counting
        // draw calls.
        long BytesOfTenFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                game.Host.Step();
                game.Host.CountDrawCalls();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is thrown away, so one-time allocations such as first-use set-up do not
        // count against the second, which must be exactly zero.
        BytesOfTenFrames();
        Assert.Equal(0, BytesOfTenFrames());
        Assert.InRange(game.Host.CountDrawCalls(), 1, 8);
    }
}
