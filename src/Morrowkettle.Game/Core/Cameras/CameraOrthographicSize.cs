namespace Morrowkettle.Game.Core;

/// <summary>Fits a camera without a rig when switched on. The canvas never changes size, so once is enough.</summary>
public sealed class CameraOrthographicSize : Component
{
    [Authored] private Camera mainCam = null!;
    [Authored] private float widthUnitMin = 27;
    [Authored] private float heightUnitMin = 48;
    [Authored] private bool fitOnlyWidth = false;

    public void UpdateOrthographicSize() =>
        mainCam.Size = CameraMath.LensToFit(widthUnitMin, fitOnlyWidth ? 0 : heightUnitMin, Display.Size);

    protected override void OnEnable() => UpdateOrthographicSize();
}
