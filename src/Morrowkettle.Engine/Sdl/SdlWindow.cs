/*
 * Owns the SDL window, its renderer and the textures that mirror atlas pages. Window, mouse,
 * keyboard and text events are drained from SDL's queue and passed to an input state or raised as
 * C# events. A draw list is painted either batch by batch through SDL or, when SDL reports its
 * software renderer, into a bitmap that is then copied across whole. Drawing fills the back
 * buffer, which can be read back until it is presented. Textures are made on first use and dropped
 * together on a device reset or on disposal.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Morrowkettle.Engine.Sdl;

/// <summary>The native window: turns its events into input and shows frames. Used from one thread only.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    // Leaves room for a title bar, which the usable bounds of a display do not allow for.
    private const float ShareOfDisplay = 0.92f;
    /// <summary>
    /// SDL names the channels from the high bits down, so on a little-endian machine the bytes lie
    /// in memory as R, G, B, A. Four bytes per pixel is where each row length of width * 4 comes
    /// from.
    /// </summary>
    private const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    /// <summary>
    /// Holds SDL_Texture pointers, as nint because a pointer type cannot be a generic argument.
    /// This class owns them and must destroy each one it removes.
    /// </summary>
    private readonly Dictionary<AtlasPage, nint> textures = [];

    // With no graphics driver SDL draws triangles itself, but cannot blend them premultiplied. Ours then stands in.
    private readonly SoftwareSurface? software;
    private Bitmap? softwareFrame;

    /// <exception cref="DisplayException">No window can be opened.</exception>
    public SdlWindow(string title)
    {
        // Lets the click that brings the window to the front count as a mouse press too, instead
        // of being swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"no display was found ({SDL_GetError()})");

        // SDL falls back on drivers that show nothing, where the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Abandon("no display was found");

        // The largest scale at which the canvas fits both ways, less the title bar's share; half
        // size if SDL cannot tell the bounds. For a 1600 by 900 canvas and 1920 by 1040 usable,
        // the ratios are 1.2 and 1.156, so fit is 1.156 * 0.92 = 1.063.
        SDL_Rect usable;
        var fit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? MathF.Min(usable.w / Display.Size.X, usable.h / Display.Size.Y) * ShareOfDisplay
            : 0.5f;
        // Cut down to a multiple of 16: 956 becomes 59 * 16 = 944. The width below multiplies
        // before it divides, since integer division first would lose the aspect ratio's fraction.
        var height = (int)(Display.Height * fit) / 16 * 16;
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, height * Display.Width / Display.Height, height, flags);
        // A null name lets SDL choose the driver. A failed window leaves the renderer null as
        // well, so one check covers both failures.
        renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        // The error text is read as an argument, before Abandon's cleanup makes further SDL calls
        // that could replace it.
        if (renderer is null)
            throw Abandon(SDL_GetError());
        SDL_SetWindowMinimumSize(window, Display.Width / 6, Display.Height / 6);
        VerticalSync = true;
        software = SDL_GetRendererName(renderer) == "software" ? new SoftwareSurface() : null;
    }

    /// <summary>The player closed the window, or the system asked the program to end.</summary>
    public event Action? QuitRequested;

    /// <summary>The graphics device was reset and every texture is gone.</summary>
    public event Action? TexturesLost;

    public bool IsVisible => (SDL_GetWindowFlags(window)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public bool VerticalSync
    {
        get;
        set
        {
            // The backing field starts out false, so the constructor's assignment of true does
            // reach SDL; later ones do only on a change.
            if (field != value)
                SDL_SetRenderVSync(renderer, value ? 1 : 0);
            field = value;
        }
    }

    public float RefreshRate
    {
        get
        {
            // An unknown mode, or a rate under 30 such as the 0 SDL gives for an unspecified one,
            // counts as 60; 144 stays 144.
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate >= 30 ? mode->refresh_rate : 60;
        }
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Shows a message box until it is dismissed; false where the system cannot show one.</summary>
    public static bool ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    public static void Rest(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    /// <summary>
    /// Hands over what the player did; with no <paramref name="input"/> only the window's own events count.
    /// </summary>
    public void PumpEvents(InputState? input)
    {
        // SDL's text input is switched only when it disagrees with what the input state wants, so
        // it is not restarted on every pump.
        if (input is not null && input.WantsText != SDL_TextInputActive(window))
            _ = input.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                QuitRequested?.Invoke();
            }
            else if (e.Type == SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
            {
                // The dead pointers go before the handlers run, so anything drawn afterwards gets
                // new textures.
                DestroyTextures();
                TexturesLost?.Invoke();
            }
            else if (input is not null)
            {
                Report(&e, input);
            }
        }
    }

    public void Draw(DrawList list)
    {
        if (software is not null)
        {
            DrawInSoftware(software, list);
            return;
        }

        // Uploads come before the batches, which may sample the areas just changed.
        while (list.Atlas.Uploads.TryDequeue(out var upload))
        {
            var area = new SDL_Rect { x = upload.X, y = upload.Y, w = upload.Bitmap.Width, h = upload.Bitmap.Height };
            fixed (byte* pixels = upload.Bitmap.Bytes)
                SDL_UpdateTexture(Texture(upload.Page), &area, (nint)pixels, area.w * 4);
        }

        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        fixed (Mesh.Corner* corners = list.Mesh.Corners)
        fixed (int* indices = list.Mesh.Indices)
        {
            foreach (var (page, clip, firstCorner, cornerCount, firstIndex, indexCount) in list.Mesh.Batches)
            {
                var area = ToSdl(clip);
                SDL_SetRenderClipRect(renderer, &area);
                // Corners are reinterpreted, not converted, so Mesh.Corner must keep SDL_Vertex's
                // layout: position, float colour, texture coordinate. The pointer is moved to the
                // batch's first corner, so indices count from there: with firstCorner 100, index 0
                // means corner 100.
                var first = (SDL_Vertex*)(corners + firstCorner);
                SDL_RenderGeometry(renderer, Texture(page), first, cornerCount, indices + firstIndex, indexCount);
            }
        }
    }

    /// <summary>The canvas as just drawn; call it before <see cref="Present"/>.</summary>
    public Bitmap ReadPixels()
    {
        // Only the canvas area is read, leaving out the rest of the output.
        var area = ToSdl(Viewport.Area);
        var read = SDL_RenderReadPixels(renderer, &area);
        if (read is null)
            throw new DisplayException(SDL_GetError());
        var bitmap = new Bitmap(read->w, read->h);
        fixed (byte* pixels = bitmap.Bytes)
        {
            SDL_ConvertPixels(
                read->w, read->h, read->format, read->pixels, read->pitch, Rgba, (nint)pixels, read->w * 4);
        }

        SDL_DestroySurface(read);
        return bitmap;
    }

    public void Present() => SDL_RenderPresent(renderer);

    public void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = icon.Bytes)
        {
            // The surface borrows the icon's pixels, so it must be destroyed while they are still
            // pinned. SDL keeps its own copy for the window.
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Rgba, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// Also runs on a half-built window through Abandon, hence the null checks. Textures go before
    /// the renderer, which would otherwise free them itself and leave the stored pointers dangling.
    /// </summary>
    public void Dispose()
    {
        DestroyTextures();
        if (renderer is not null)
            SDL_DestroyRenderer(renderer);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SDL_Rect ToSdl(Rect rect) =>
        new() { x = (int)rect.Min.X, y = (int)rect.Min.Y, w = (int)rect.Width, h = (int)rect.Height };

    /// <summary>
    /// A constructor that throws gives its caller nothing to dispose, so the cleanup happens here.
    /// The exception is returned for the caller to throw, which lets the compiler see that the path
    /// ends.
    /// </summary>
    private DisplayException Abandon(string? reason)
    {
        Dispose();
        return new DisplayException(reason);
    }

    private void DrawInSoftware(SoftwareSurface surface, DrawList list)
    {
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        if (softwareFrame is null || softwareFrame.Width != width || softwareFrame.Height != height)
            softwareFrame = new Bitmap(width, height);
        surface.Draw(list, softwareFrame);
        var texture = SDL_CreateTexture(renderer, Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, width, height);
        fixed (byte* pixels = softwareFrame.Bytes)
            SDL_UpdateTexture(texture, null, (nint)pixels, width * 4);
        // The finished frame replaces what is there, with no blending, and covers the whole
        // output, so no clear is needed.
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_RenderTexture(renderer, texture, null, null);
        SDL_DestroyTexture(texture);
    }

    private void Report(SDL_Event* e, InputState input)
    {
        // Events that match no case, such as the middle button, are ignored. The right button is
        // reported as a key and carries no position.
        switch (e->Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToCanvas(e->motion.x, e->motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e->button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(ToCanvas(e->button.x, e->button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e->button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(ToCanvas(e->button.x, e->button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e->button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.PressKey(Key.RightMouseButton);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e->button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.ReleaseKey(Key.RightMouseButton);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(e->wheel.x, e->wheel.y));
                break;
            // The scancode is cast straight to Key, so Key's values must equal SDL's scancodes;
            // those above 255 are dropped. SDL repeats this event while a key is held, so PressKey
            // can be called again without a release.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when (int)e->key.scancode <= byte.MaxValue:
                input.PressKey((Key)e->key.scancode);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when (int)e->key.scancode <= byte.MaxValue:
                input.ReleaseKey((Key)e->key.scancode);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The text belongs to SDL and is copied into a string at once. One event may carry
                // several characters.
                input.Type(Marshal.PtrToStringUTF8((nint)e->text.text) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.SetFocus(e->Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>
    /// Events come in window units, but the viewport is in pixels: at density 2, (100, 50) becomes
    /// (200, 100) before the mapping.
    /// </summary>
    private Vector2 ToCanvas(float x, float y) =>
        Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    private SDL_Texture* Texture(AtlasPage page)
    {
        if (textures.TryGetValue(page, out var known))
        {
            // A page whose size has changed gets a new texture. The old pixels are not carried
            // over, so they have to arrive again as uploads.
            if (((SDL_Texture*)known)->w == page.Size)
                return (SDL_Texture*)known;
            SDL_DestroyTexture((SDL_Texture*)known);
            // Removed before the replacement is made, so that a failure below leaves no destroyed
            // pointer in the table.
            textures.Remove(page);
        }

        var texture = SDL_CreateTexture(
            renderer, Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, page.Size, page.Size);
        if (texture is null)
            throw new DisplayException(SDL_GetError());
        // Colours already multiplied by their alpha must not be multiplied again, which would
        // darken soft edges.
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        textures[page] = (nint)texture;
        return texture;
    }

    private void DestroyTextures()
    {
        foreach (var texture in textures.Values)
            SDL_DestroyTexture((SDL_Texture*)texture);
        // Without this, Texture would go on handing out destroyed pointers.
        textures.Clear();
    }
}
