/*
 * Runs two things side by side: a routine that gives all animators the same cue at a fixed
 * interval, and a check on each update that prints clicks and key presses. Escape ends the show,
 * after saving a picture if a path was given.
 */
using Morrowkettle.Engine.Animation;
using Morrowkettle.Engine.Graphics;
using Morrowkettle.Engine.Input;
using Morrowkettle.Engine.Scenes;
using Morrowkettle.Engine.Timing;

namespace Morrowkettle.Showcase;

/// <summary>Puts every figure through its movements, and prints the input that arrives.</summary>
internal sealed class Director(string? lastFrame) : Component
{
    /// <summary>
    /// One full round is six cues of 1.6 seconds, or 9.6 seconds.
    /// </summary>
    private static readonly (string Trigger, float Speed)[] Script =
        [("Spawn", 0), ("Attack", 0), ("Idle", 1), ("Attack", 1), ("Idle", 0), ("Dead", 0)];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    protected override void OnStart()
    {
        Console.WriteLine("ready");
        StartRoutine(Direct());
    }

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed)
            Console.WriteLine($"click {Mouse.Position.X:F0} {Mouse.Position.Y:F0}");
        foreach (var key in Keys)
        {
            if (Keyboard.WasPressed(key))
                Console.WriteLine($"key {key}");
        }

        // Tested after the loop above, so Escape is printed like any other key before the world
        // quits.
        if (!Keyboard.WasPressed(Key.Escape))
            return;
        if (lastFrame is not null)
            RenderSystem.Current.SaveScreenshot(lastFrame);
        SceneWorld.Current.Quit();
    }

    private static IEnumerator<Wait> Direct()
    {
        // Looked up once, so an animator added later gets no cues.
        var animators = SceneWorld.Current.FindAll<Animator>();
        for (var cue = 0; ; cue = (cue + 1) % Script.Length)
        {
            foreach (var animator in animators)
            {
                animator.SetTrigger(Script[cue].Trigger);
                animator.SetFloat("Speed", Script[cue].Speed);
            }

            yield return Wait.Seconds(1.6f);
        }
    }
}
