/*
 * Plays battles in one running game, going through the chapters in key order and starting over
 * when they run out. After each battle it collects garbage, then notes the heap size and the
 * texture count, so a leak shows as figures that keep climbing. Weak references tell how many
 * battles outlived their end. Allocation in an idle lobby is measured before the first battle and
 * again after the last, so the two can be compared.
 */
using System.Text.Json.Nodes;

namespace Morrowkettle.Playtest;

/// <summary>Battle after battle in one run, weighing the memory each time the lobby is back.</summary>
internal sealed class SoakScenario() : Scenario("soak", "Looks for leaks over many battles, and for garbage at rest.")
{
    /// <summary>Drawing now and then is enough to take every sprite through the atlas.</summary>
    private const int FramesPerDrawing = 30;

    private const int RestFrames = 20 * 60;
    private const int Width = Display.Width / 2;
    private const int Height = Display.Height / 2;

    private readonly Option<int> battles = new("--battles") { DefaultValueFactory = _ => 20 };

    protected override IEnumerable<Option> Options => [battles];

    protected override HeadlessOptions Prepare(HeadlessOptions options) =>
        options with { Account = PreparedAccount.Max };

    protected override void Play(PlaytestGame game)
    {
        game.RunToFirstScene();
        var frame = 0;
        game.FrameEnded += () =>
        {
            if (++frame % FramesPerDrawing == 0)
                game.Host.CountDrawCalls(Width, Height);
        };

        // The report holds these same arrays, so figures added later in the loop appear in it.
        JsonArray heap = [], textures = [];
        (Report["heapKB"], Report["textures"]) = (heap, textures);
        Report["lobbyBytesBefore"] = GarbageAtRest(game);
        var chapters = GamerServices.Instance.ChapterProcessor.GetAll().Keys.Order().ToArray();
        var survivors = new List<WeakReference>();
        for (var battle = 0; battle < Value(battles); battle++)
        {
            // The remainder wraps the index: with three chapters, battle 3 plays the first again.
            survivors.Add(Fight(game, chapters[battle % chapters.Length]));
            game.Run(1);
            // Emptied before the heap is weighed, or the run's own messages would count as growth.
            game.Messages.Clear();

            // Takes over the pixels that wait for a texture, as a window would have.
            game.Host.Capture(Width, Height);
            heap.Add(GC.GetTotalMemory(forceFullCollection: true) / 1024);
            textures.Add(game.Host.TextureCount);
        }

        Report["battlesStillInMemory"] = survivors.Count(battle => battle.IsAlive);
        Report["lobbyBytesAfter"] = GarbageAtRest(game);
    }

    /// <summary>
    /// Hands back only a weak reference, so counting the survivors does not itself keep a battle
    /// alive.
    /// </summary>
    private static WeakReference Fight(PlaytestGame game, int chapter)
    {
        var lobby = new LobbyBot(game);
        lobby.WaitForEnergy();
        lobby.SelectChapter(chapter);
        lobby.PressPlay();
        var battle = new WeakReference(GameManager.Instance);
        var bot = new BattleBot(game, new Style());
        bot.Play();
        bot.Leave();
        return battle;
    }

    /// <summary>The bytes that 20 seconds of frames allocate, drawing included, once 20 others have gone by.</summary>
    private static long GarbageAtRest(PlaytestGame game)
    {
        // Uncounted, so that what is left over from loading or from a battle can settle first.
        Rest();
        // This counter only grows, whatever is collected meanwhile, so the difference is what was
        // allocated and not what was kept. Other threads are not in it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Rest();
        return GC.GetAllocatedBytesForCurrentThread() - before;

        void Rest()
        {
            for (var i = 0; i < RestFrames; i++)
            {
                game.Wall.Advance(TimeSpan.FromSeconds(HeadlessGame.FrameSeconds));
                game.Host.Step();
                game.Host.CountDrawCalls(Width, Height);
            }
        }
    }
}
