namespace Morrowkettle.Game.Tests;

public sealed class KitTests : ScreenTest
{
    public KitTests()
    {
        Game.ShowYaml(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "UI/Widgets/KitGallery.yaml")));
        var tabs = Game.Widget<TabGroup>("Tabs");
        tabs.OnTabSelected(tabs.GetTab(2));
    }

    [Fact]
    public void EveryWidgetHoldsItsTextInEveryLanguage()
    {
        Game.CheckTexts("kit");
        foreach (var language in Enum.GetValues<Language>())
        {
            Localization.Language = language;
            Game.Step();
            Game.Shot($"kit-{language}-large", Display.Width);
        }

        PopupManager.Instance.OpenPopup(Game.Define("Question", """
            extends: KitPopup
            children:
              Window/Title/Label: { Label: { key: 자연살해세포 } }
              Window:
                children:
                  Text: { extends: KitText, Label: { key: 자연살해세포_설명 } }
                  Yes: { extends: KitPriceButton, children: { Label: ~, Price/Amount: { Label: { text: 80 } } } }
            """));
        Game.Run(0.3f);
        Game.CheckTexts("kit-popup");
    }

    [Fact]
    public void AScreenAtRestAllocatesNothingAndTakesFewDrawCalls()
    {
        long BytesOfTenFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                Game.Host.Step();
                Game.Host.CountDrawCalls();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        BytesOfTenFrames();

        // A background collection of earlier tests' garbage that pauses the thread while the frames run can count the
        // unused rest of its allocation area, up to 8 KB, as allocated. Collect first, which also empties that area.
        GC.Collect();
        Assert.Equal(0, BytesOfTenFrames());
        Assert.InRange(Game.Host.CountDrawCalls(), 1, 8);
    }
}
