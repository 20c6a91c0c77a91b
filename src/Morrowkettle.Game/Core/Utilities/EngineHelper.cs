namespace Morrowkettle.Game.Core;

/// <summary>The game's toolbox over the engine: waits, chance, angles, searches, layers, tags and links.</summary>
public static partial class EngineHelper
{
    public const int SERVER_PORT = BuildSettings.DefaultServerPort;
    public const string LOCALHOST = "127.0.0.1";

    public static string SERVER_IPADDR => GameApp.Settings.ServerAddress;

    public static string TERMS_OF_SERVICE_URL => GameApp.Settings.AddressOf(Link.TermsOfService);

    public static string PRIVACY_URL => GameApp.Settings.AddressOf(Link.Privacy);

    /// <summary>Tests the condition at once and then every frame, and calls back when it holds.</summary>
    public static IEnumerator<Wait> WaitUntil(Func<bool> cond, Action? callback)
    {
        while (!cond())
            yield return Wait.Frame;
        callback?.Invoke();
    }

    /// <summary>Calls back after some game time.</summary>
    public static IEnumerator<Wait> WaitForSeconds(float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    /// <summary>Calls at once, and then after every interval of game time.</summary>
    public static IEnumerator<Wait> Loop(float interval, Action? func)
    {
        while (true)
        {
            func?.Invoke();
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Calls after every interval of game time.</summary>
    public static IEnumerator<Wait> WaitFirstLoop(float interval, Action? func)
    {
        yield return Wait.Seconds(interval);
        yield return Wait.For(Loop(interval, func));
    }

    /// <summary>Calls back after some real time, whatever is paused or destroyed meanwhile.</summary>
    public static Tween WaitAndRunTween(float duration, Action? callback) =>
        Tween.Delay(null, duration, callback).Unscaled();

    /// <summary>From min up to but not including max, drawn from the game's generator.</summary>
    public static int Rand(int min, int max) => Chance.Game.Range(min, max);

    /// <summary>From min to max, drawn from the game's generator.</summary>
    public static float Rand(float min, float max) => Chance.Game.Range(min, max);

    public static Vector2 RandVector2(float min, float max) => new(Rand(min, max), Rand(min, max));

    public static Vector3 RandVector3(float min, float max) => new(Rand(min, max), Rand(min, max), Rand(min, max));

    /// <summary>Degrees counter-clockwise from +x, -180 to 180.</summary>
    public static float GetAngleFromDirVector2(Vector2 dir) => dir.Angle();

    /// <summary>Degrees counter-clockwise from +y: not the inverse of <see cref="GetAngleFromDirVector2"/>.</summary>
    public static Vector2 GetDirVector2FromAngle(float angle) => Vector2.UnitY.Rotated(angle);

    /// <summary>Folds positive angles into -180 to 180; negative ones only lose their whole turns.</summary>
    public static float WrapAngle(float angle) => angle % 360 > 180 ? angle % 360 - 360 : angle % 360;

    /// <summary>Makes a negative angle positive and leaves any other as it is.</summary>
    public static float UnwrapAngle(float angle) => angle >= 0 ? angle : 360 - -angle % 360;

    /// <summary>The first of the nearest elements that the predicate accepts, or null.</summary>
    public static T? FindNearest<T>(IReadOnlyList<T> list, Vector2 point, Predicate<T>? predicate = null)
        where T : class, IPosition => Nearest(list, point, predicate, static element => element.Position);

    /// <inheritdoc cref="FindNearest{T}"/>
    public static Collider? FindNearest(
        IReadOnlyList<Collider> list, Vector2 point, Predicate<Collider>? predicate = null) =>
        Nearest(list, point, predicate, static collider => collider.Transform.Position);

    /// <inheritdoc cref="FindNearest{T}"/>
    public static IDamageable? FindNearest(
        IReadOnlyList<IDamageable> list, Vector2 point, Predicate<IDamageable>? predicate = null) =>
        Nearest(list, point, predicate, static damageable => damageable.Transform.Position);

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

    public static void QuitGame() => SceneWorld.Current.Quit();

    public static void OpenStoreURL() => Open(Link.StorePage);

    public static void OpenTermsofServiceURL() => Open(Link.TermsOfService);

    public static void OpenPrivacyURL() => Open(Link.Privacy);

    private static void Open(Link link)
    {
        if (!GameApp.Services.Links.Open(link))
            Debug.LogWarning($"EngineHelper :: Open :: nothing on this machine opens {link}");
    }

    private static T? Nearest<T>(IReadOnlyList<T> list, Vector2 point, Predicate<T>? accepts, Func<T, Vector2> placeOf)
        where T : class
    {
        T? nearest = null;
        var best = float.MaxValue;
        for (var i = 0; i < list.Count; i++)
        {
            if (accepts is not null && !accepts(list[i]))
                continue;
            var distance = Vector2.DistanceSquared(placeOf(list[i]), point);
            if (distance < best)
                (nearest, best) = (list[i], distance);
        }

        return nearest;
    }
}
