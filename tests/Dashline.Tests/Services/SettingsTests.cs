/*
 * Checks how settings are read from two folders: the program's own, with the settings that ship,
 * and a temporary data folder that overrides them. Overridden writes the second file and reads
 * both. The warnings list collects what each read within a test reports, so a count of one also
 * proves that reading the shipped settings was silent.
 */
using Dashline.Services;

namespace Dashline.Tests.Services;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dashline-").FullName;
    private readonly List<string> warnings = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_data_folder_overrides_single_settings_of_those_that_ship()
    {
        // Read before Overridden writes its file, so these are the shipped settings alone.
        var shipped = SettingsFile.Read(AppContext.BaseDirectory, folder, warnings.Add);

        var settings = Overridden("""{ "storeHost": "shop.test", "remoteValues": { "level_id": 9 } }""");

        Assert.Empty(warnings);
        Assert.Equal("shop.test", settings.StoreHost);
        Assert.Equal("9", settings.RemoteValues["level_id"]);
        // With the two overridden settings put back, the rest must equal what shipped. Other
        // entries of RemoteValues are not compared here.
        Assert.Equal(shipped, settings with { StoreHost = shipped.StoreHost, RemoteValues = shipped.RemoteValues });
    }

    [Theory]
    [InlineData("timeEndpoint", "\"file:///etc/passwd\"")]
    [InlineData("secondTimeEndpoint", "\"http://unencrypted.example/\"")]
    [InlineData("storeHost", "\"evil.example/path?\"")]
    [InlineData("mediationKey", "\"too_short_but_secret\"")]
    [InlineData("bannerAdUnit", "1234567890123456")]
    [InlineData("accessCode", "\"hunter22\"")]
    [InlineData("scramblingKey", "null")]
    [InlineData("remoteValues", "{\"level_id\":[]}")]
    [InlineData("storehost", "\"misspelt.example\"")]
    public void A_bad_setting_falls_back_alone_and_is_named_but_not_quoted(string name, string value)
    {
        var shipped = SettingsFile.Read(AppContext.BaseDirectory, folder, warnings.Add);

        // The good applicationId stands in the same file to show that one bad setting does not
        // cost the others. The value is inserted as raw JSON, which is why the rows carry their
        // own quotes.
        var settings = Overridden($$"""{ "{{name}}": {{value}}, "applicationId": "org.good" }""");

        Assert.Equivalent(shipped with { ApplicationId = "org.good" }, settings, strict: true);
        Assert.Contains($"\"{name}\"", Assert.Single(warnings));
        // The outer quotes are trimmed, so the bare value is what must be absent from the warning.
        Assert.DoesNotContain(value.Trim('"'), warnings[0]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{ \"scramblingKey\": secret }")]
    public void A_broken_file_is_named_and_left_out(string text)
    {
        var settings = Overridden(text);

        // A code is still accepted, so the shipped settings survive a data file that is empty, is
        // not an object or does not parse.
        Assert.True(settings.IsAccessCode("7D"));
        Assert.Contains(Path.Combine(folder, SettingsFile.Name), Assert.Single(warnings));
        Assert.DoesNotContain("secret", warnings[0]);
    }

    [Fact]
    public void Without_any_file_no_code_opens_the_test_panel()
    {
        // Both places are the same empty folder, yet only one warning may come.
        var settings = SettingsFile.Read(folder, folder, warnings.Add);

        Assert.False(settings.IsAccessCode(""));
        Assert.Single(warnings);
    }

    [Fact]
    public void Printing_the_settings_shows_no_key_or_code()
    {
        var settings = Overridden("{}");

        // The values come from the settings themselves, so the test holds when the shipped ones
        // change.
        string[] secrets = [settings.MediationKey, settings.AccessCode, settings.ScramblingKey];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, settings.ToString()));
    }

    private Settings Overridden(string json)
    {
        File.WriteAllText(Path.Combine(folder, SettingsFile.Name), json);
        return SettingsFile.Read(AppContext.BaseDirectory, folder, warnings.Add);
    }
}
