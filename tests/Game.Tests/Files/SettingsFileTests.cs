/*
 * Checks that PlayerSettingsService reads, defaults and rewrites the settings file, and keeps an
 * unreadable one aside. Load puts the text on disk first and then calls Init, which reads it and
 * leaves the result in Shared<SettingsData>. The tests then compare those settings, the log and
 * the files.
 */
namespace Game.Tests.Files;

public sealed class SettingsFileTests : IDisposable
{
    private static readonly string Stored = SampleFiles.Settings;

    private readonly EmptyStage stage = new();
    private readonly PlayerSettingsService service = new();

    private string Path => service.PathToSettingsFile;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_file_is_written_back_as_it_was_read_with_table_keys_by_name()
    {
        // The name is swapped for its number before loading, so the equality below holds only if
        // Shutdown writes the key back as a name.
        Load(Stored.Replace("SkinPoppy", "1"));

        service.Shutdown();

        Assert.Equal(Stored, File.ReadAllText(Path));
    }

    [Theory]
    [InlineData("null", true)]
    [InlineData("{}", true)]
    [InlineData("""{"IsMusicOn":false,"SelectedLanguage":null,"OpenedShopItems":null}""", false)]
    [InlineData("""{"IsMusicOn":false,"OpenedShopItems":[null],"ShopItemsByAdsProgress":{"SkinPoppy":null}}""", false)]
    public void What_is_missing_or_null_keeps_its_default(string text, bool isMusicOn)
    {
        var settings = Load(text);

        // Where the file says false for the music, that false must come through: it shows that the
        // file was read and that only its null or missing parts took defaults.
        Assert.Equal(("", true, isMusicOn), (settings.SelectedLanguage, settings.IsSoundsOn, settings.IsMusicOn));
        Assert.Empty(settings.OpenedShopItems);
        Assert.Empty(settings.ShopItemsByAdsProgress);
        Assert.Empty(stage.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"IsMusicOn":false,"IsSoundsOn":"loud"}""")]
    [InlineData("""{"IsMusicOn":false,"ShopItemsByAdsProgress":{"SkinNobody":1}}""")]
    public void An_unreadable_file_gives_the_defaults_and_survives_the_next_save(string text)
    {
        // In two of the rows music is false ahead of the broken part. Getting true shows that a
        // half-read file gives nothing to the settings.
        Assert.True(Load(text).IsMusicOn);
        service.SaveSettings();

        Assert.StartsWith("Can't read settings file. ", Assert.Single(stage.Errors));
        Assert.Equal(text, File.ReadAllText($"{Path}.bad"));
    }

    [Fact]
    public void A_damaged_file_is_either_read_or_kept_aside_and_the_settings_can_always_be_saved()
    {
        service.Init();
        foreach (var damaged in Mutations.Of(Stored))
        {
            File.WriteAllBytes(Path, damaged);

            service.LoadSettings();

            var isRead = stage.LogLines.Last() == "Settings file loaded";
            Assert.Equal(damaged, File.ReadAllBytes(isRead ? Path : $"{Path}.bad"));
            // Freeing the name lets the next round find its own damaged bytes under ".bad".
            File.Delete($"{Path}.bad");
            service.SaveSettings();
            Assert.Equal("Settings file written successfully", stage.LogLines.Last());
        }
    }

    private SettingsData Load(string text)
    {
        File.WriteAllText(Path, text);
        service.Init();
        return Shared<SettingsData>.Get();
    }
}
