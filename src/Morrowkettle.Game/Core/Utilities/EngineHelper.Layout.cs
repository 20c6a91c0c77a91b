namespace Morrowkettle.Game.Core;

public static partial class EngineHelper
{
    /// <summary>
    /// Leaves the object switched on and laid out. Canvases lay themselves out in every frame, so it need not be
    /// switched off first, which would end its routines and any press on it.
    /// </summary>
    public static void RefreshLayout(Transform? transform)
    {
        if (transform is null)
            return;

        transform.SceneObject.SetActive(true);
        UIRect.Of(transform).LayOut();
    }
}
