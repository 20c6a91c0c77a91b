namespace Morrowkettle.Platform;

/// <summary>The settings of this build. Command-line options and the environment override the defaults here.</summary>
public sealed record BuildSettings
{
    public const int DefaultServerPort = 9912;
    public const string StorePageUrl = "market://details?id=com.travenel.morrowkettle";

    /// <summary>The version that the remote configuration's lowest allowed version is compared with.</summary>
    public string Version { get; init; } = typeof(BuildSettings).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where everything that outlives a run is kept: preferences, keys, the download cache.</summary>
    public string DataDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Morrowkettle");

    /// <summary>The content that came with the game; the start-up scene is always read from here.</summary>
    public string ShippedContent { get; init; } = FindShippedContent();

    /// <summary>The asset catalogue, as a folder or an HTTP address; null for the shipped content.</summary>
    public string? Content { get; init; }

    /// <summary>The address of <see cref="Content"/> when a web server has it, whose files are then downloaded.</summary>
    public Uri? ServedContent =>
        Uri.TryCreate(Content, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>Where downloaded files are kept.</summary>
    public string DownloadCache => Path.Combine(DataDirectory, "cache");

    /// <summary>The remote configuration, as a file or an HTTP address; null for the shipped one.</summary>
    public string? RemoteConfig { get; init; }

    public Guid RemoteConfigEnvironment { get; init; }

    public string ServerAddress { get; init; } = "127.0.0.1";

    public int ServerPort { get; init; } = DefaultServerPort;

    /// <summary>The terms of service; null for the page in the shipped content.</summary>
    public string? TermsOfServiceUrl { get; init; }

    /// <summary>The privacy policy; null for the page in the shipped content.</summary>
    public string? PrivacyUrl { get; init; }

    /// <summary>What must be typed on the title screen to enter test mode; empty, it cannot be entered.</summary>
    public string TestPhrase { get; init; } = "";

    /// <summary>The sign-in code of a build that starts in test mode; empty, there is none.</summary>
    public string TestUserId { get; init; } = "";

    /// <summary>The system's language, such as "ko_KR.UTF-8"; empty when it is not known.</summary>
    public string SystemLocale { get; init; } = "";

    /// <summary>These settings with the system's language and the secrets only the environment may give.</summary>
    public BuildSettings WithEnvironment() => this with
    {
        SystemLocale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => !string.IsNullOrEmpty(locale)) ?? "",
        TestPhrase = Environment.GetEnvironmentVariable("MORROWKETTLE_TEST_PHRASE") ?? "",
        TestUserId = Environment.GetEnvironmentVariable("MORROWKETTLE_TEST_USER") ?? "",
    };

    public string AddressOf(Link link) => link switch
    {
        Link.StorePage => StorePageUrl,
        Link.TermsOfService => TermsOfServiceUrl ?? ShippedPage("terms.html"),
        Link.Privacy => PrivacyUrl ?? ShippedPage("privacy.html"),
        _ => throw new ArgumentOutOfRangeException(nameof(link)),
    };

    // The generated text would spell out the test phrase.
    public override string ToString() => $"Morrowkettle {Version}";

    private string ShippedPage(string name) =>
        new Uri(Path.GetFullPath(Path.Combine(ShippedContent, "settings", "pages", name))).AbsoluteUri;

    // Beside the program in a published game; further up when run from a checkout.
    private static string FindShippedContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, CatalogueLabels.FileName)))
                return content;
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
