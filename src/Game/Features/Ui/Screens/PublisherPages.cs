using System.Text.Json;

namespace OurCode;

/// <summary>
/// Opens the publisher's pages in the browser. Their address is a setting: an http, https or file address, or a folder
/// among the resources.
/// </summary>
public static class PublisherPages
{
    public const string SettingsPath = "Links.json";

    public static void Open(string path)
    {
        if (Resources.ReadText(SettingsPath) is not { } settings)
        {
            Log.Error($"Can't open {path}: \"{SettingsPath}\" is missing");
            return;
        }

        var resources = new UriBuilder(Uri.UriSchemeFile, "") { Path = FolderFiles.BesideProgram().Root + "/" }.Uri;
        if (ReadAddress(settings.Text) is { Length: > 0 } address
            && Uri.TryCreate(resources, address.TrimEnd('/') + path, out var page)
            && page.Scheme is "http" or "https" or "file")
        {
            Application.OpenUrl(page.AbsoluteUri);
        }
        else
        {
            Log.Warning($"Can't open {path}: {SettingsPath} needs an http, https or file address in \"pagesAddress\"");
        }
    }

    private static string? ReadAddress(string text)
    {
        try
        {
            using var settings = JsonDocument.Parse(text);
            return settings.RootElement.TryGetProperty("pagesAddress", out var address) ? address.GetString() : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
