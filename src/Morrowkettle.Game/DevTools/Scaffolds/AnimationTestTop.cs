/*
 * Leafs through the children of its transform so that one is active at a time. OnCreate first adds
 * the probes and then shows the first child; after that, Up and Down work out a wrapped index and
 * Show applies it. The keys need one of the two flags, but other code can call Up and Down without
 * them.
 */
namespace Morrowkettle.Game.DevTools;

/// <summary>Shows one child at a time, chosen with the arrow keys, and puts a probe on each grandchild.</summary>
public sealed class AnimationTestTop : Component
{
    [Authored] private bool testAnim = false;
    [Authored] private bool testBone = false;

    /// <summary>
    /// Starts before the first child, so that the Up in OnCreate lands on 0.
    /// </summary>
    private int index = -1;

    public void Up() => Show(index + 1 < Transform.ChildCount ? index + 1 : 0);

    public void Down() => Show(index > 0 ? index - 1 : Transform.ChildCount - 1);

    protected override void OnCreate()
    {
        foreach (var child in Transform.Children)
        {
            foreach (var grandchild in child.Children)
            {
                // With both flags set, testAnim wins and no BoneTest is added.
                if (testAnim)
                    grandchild.SceneObject.AddComponent<AnimationTest>();
                else if (testBone)
                    grandchild.SceneObject.AddComponent<BoneTest>();
            }
        }

        Up();
    }

    protected override void OnUpdate()
    {
        if (!testAnim && !testBone)
            return;

        if (Keyboard.WasPressed(Key.Up))
            Up();
        if (Keyboard.WasPressed(Key.Down))
            Down();
    }

    private void Show(int shown)
    {
        index = shown;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.SetActive(i == index);
    }
}
