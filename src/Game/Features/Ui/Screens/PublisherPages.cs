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

        if (PageAddress(FolderFiles.BesideProgram().Root, ReadAddress(settings.Text), path) is { } page)
        {
            Application.OpenUrl(page.AbsoluteUri);
        }
        else
        {
            Log.Warning($"Can't open {path}: {SettingsPath} needs an http, https or file address in \"pagesAddress\"");
        }
    }

    /// <summary>
    /// The page at a path under an address, which may be relative to the resource folder. Null unless it is a web or
    /// file address.
    /// </summary>
    public static Uri? PageAddress(string resourceFolder, string? address, string path)
    {
        // A folder's name is text, not part of an address: a '%' in it is escaped like any other sign, never read as
        // the start of an escape.
        var folder = resourceFolder.Replace("%", "%25", StringComparison.Ordinal) + "/";
        var resources = new UriBuilder(Uri.UriSchemeFile, "") { Path = folder }.Uri;
        return address is { Length: > 0 }
            && Uri.TryCreate(resources, address.TrimEnd('/') + path, out var page)
            && page.Scheme is "http" or "https" or "file"
            ? page
            : null;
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
