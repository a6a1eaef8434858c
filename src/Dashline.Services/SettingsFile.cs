/*
 * Builds the Settings from up to two JSON files, each laid over what came before. Read starts from
 * the initial values and applies the program folder's file, then the data folder's. Apply walks
 * the properties that Members has parsed and matches each name to a setting and a Shape, whose
 * Read turns the JSON into a value or null. A faulty file or setting costs a warning and leaves
 * the earlier value in place. A new setting needs its own case in Apply, and a new Shape if none
 * of these fits.
 */
using System.Text.Json;

namespace Dashline.Services;

/// <summary>Reads settings.json. Complaints name the file and the setting, but never a value: it may be a key.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonDocumentOptions lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private static readonly Shape<Uri> address = new("an https address", AsAddress);
    /// <summary>
    /// An IP address, or a name with a scheme, port or path, does not count as DNS and is refused.
    /// </summary>
    private static readonly Shape<string> host = Text(
        "a host name",
        text => Uri.CheckHostName(text) == UriHostNameType.Dns
    );
    /// <summary>
    /// The length is checked because All is true of an empty text.
    /// </summary>
    private static readonly Shape<string> identifier = Text(
        "letters, digits, dots and underscores",
        text => text.Length > 0 && text.All(letter => IsWordCharacter(letter) || letter == '.')
    );
    private static readonly Shape<string> mediationKey = Text(
        "86 letters, digits or underscores",
        text => text.Length == 86 && text.All(IsWordCharacter)
    );
    private static readonly Shape<string> adUnit = Text(
        "16 hexadecimal digits",
        text => text.Length == 16 && text.All(char.IsAsciiHexDigit)
    );
    /// <summary>
    /// One of each, in either order: "7k" and "k7" pass, "K7" does not. A capital could never
    /// match, as Settings.IsAccessCode lowers what is typed but not the code.
    /// </summary>
    private static readonly Shape<string> accessCode = Text(
        "a digit and a lower-case letter, or nothing",
        text =>
            text.Length == 0 || (text.Length == 2 && text.Any(char.IsAsciiDigit) && text.Any(char.IsAsciiLetterLower))
    );
    private static readonly Shape<string> sixLetters = Text(
        "six letters from a to z",
        text => text.Length == 6 && text.All(char.IsAsciiLetter)
    );
    private static readonly Shape<IReadOnlyDictionary<string, string>> values = new(
        "an object of texts or numbers",
        AsValues
    );

    /// <summary>The file beside the program, with single settings overridden by the data folder's, if it has one.</summary>
    public static Settings Read(string programFolder, string dataFolder, Action<string> warn)
    {
        var settings = Apply(Path.Combine(programFolder, Name), new Settings(), warn);
        var overrides = Path.Combine(dataFolder, Name);
        // A missing override file is normal and passes in silence, while a missing program file is
        // reported by Members.
        return File.Exists(overrides) ? Apply(overrides, settings, warn) : settings;
    }

    private static Settings Apply(string path, Settings settings, Action<string> warn)
    {
        foreach (var member in Members(path, warn))
        {
            // Gives the member's value if it has the right shape, and otherwise warns and keeps
            // the earlier one.
            T Or<T>(T earlier, Shape<T> shape)
                where T : class
            {
                if (shape.Read(member.Value) is { } value)
                    return value;
                warn($"{path}: \"{member.Name}\" is ignored: expected {shape.Description}.");
                return earlier;
            }

            Settings Unknown()
            {
                warn($"{path}: \"{member.Name}\" is ignored: there is no such setting.");
                return settings;
            }

            // Names match by exact case. A name that comes twice is applied twice, so the last
            // fitting value wins.
            settings = member.Name switch
            {
                "timeEndpoint" => settings with { TimeEndpoint = Or(settings.TimeEndpoint, address) },
                "secondTimeEndpoint" => settings with { SecondTimeEndpoint = Or(settings.SecondTimeEndpoint, address) },
                "storeHost" => settings with { StoreHost = Or(settings.StoreHost, host) },
                "applicationId" => settings with { ApplicationId = Or(settings.ApplicationId, identifier) },
                "mediationKey" => settings with { MediationKey = Or(settings.MediationKey, mediationKey) },
                "interstitialAdUnit" => settings with { InterstitialAdUnit = Or(settings.InterstitialAdUnit, adUnit) },
                "rewardedAdUnit" => settings with { RewardedAdUnit = Or(settings.RewardedAdUnit, adUnit) },
                "bannerAdUnit" => settings with { BannerAdUnit = Or(settings.BannerAdUnit, adUnit) },
                "accessCode" => settings with { AccessCode = Or(settings.AccessCode, accessCode) },
                "scramblingKey" => settings with { ScramblingKey = Or(settings.ScramblingKey, sixLetters) },
                "remoteValues" => settings with { RemoteValues = Or(settings.RemoteValues, values) },
                _ => Unknown(),
            };
        }
        return settings;
    }

    private static JsonProperty[] Members(string path, Action<string> warn)
    {
        try
        {
            // The element needs no document kept open or disposed of, so its properties can still
            // be read after this method has returned.
            var root = JsonElement.Parse(File.ReadAllText(path), lenient);
            if (root.ValueKind == JsonValueKind.Object)
                return [.. root.EnumerateObject()];
            warn($"{path} is ignored: expected an object.");
        }
        catch (JsonException exception)
        {
            // The parser's own message quotes the text that it stopped at.
            warn($"{path} is ignored: line {exception.LineNumber + 1} is not valid JSON.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            warn($"{path} cannot be read: {exception.Message}");
        }
        // Without members, Apply hands back the settings it was given.
        return [];
    }

    private static Shape<string> Text(string description, Func<string, bool> fits) =>
        new(description, value => AsText(value) is { } text && fits(text) ? text : null);

    /// <summary>
    /// GetString throws on numbers, objects and the like, hence the look at the kind first.
    /// </summary>
    private static string? AsText(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// A value that is not a text becomes null, which TryCreate refuses. Plain http passes only for
    /// the machine itself, such as localhost.
    /// </summary>
    private static Uri? AsAddress(JsonElement value) =>
        Uri.TryCreate(AsText(value), UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            ? uri
            : null;

    /// <summary>
    /// One boolean, null, list or object among the members refuses them all. Numbers keep their
    /// spelling, so 1.50 becomes "1.50". The result replaces the earlier dictionary whole: an
    /// override file's remoteValues are not merged with the program's.
    /// </summary>
    private static IReadOnlyDictionary<string, string>? AsValues(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object)
            return null;
        Dictionary<string, string> published = [];
        foreach (var member in value.EnumerateObject())
        {
            if (member.Value.ValueKind is not (JsonValueKind.String or JsonValueKind.Number))
                return null;
            published[member.Name] = member.Value.ToString();
        }
        return published;
    }

    private static bool IsWordCharacter(char letter) => char.IsAsciiLetterOrDigit(letter) || letter == '_';

    /// <summary>What a setting must look like. <paramref name="Read"/> gives null for anything else.</summary>
    private sealed record Shape<T>(string Description, Func<JsonElement, T?> Read)
        where T : class;
}
