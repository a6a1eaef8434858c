/*
 * Turns values into text, scrambles it and stores it, either in a file through DataFile or under a
 * preference name; loading runs the steps backwards. Numbers are formatted here, while objects and
 * lists go to SavingDataWithJson, which makes the JSON and comes back through WriteScrambled and
 * ReadScrambled. EncryptString does the scrambling in both directions.
 */
using System.Globalization;
using Dashline.Engine.Storage;
using Dashline.Services;

namespace Dashline.Game.Data.Files;

/// <summary>
/// Scrambles texts and numbers with a repeating key, in files and in the preferences. This is obfuscation, not
/// encryption: it keeps a casual reader out and protects nothing.
/// </summary>
public static class EncryptHelper
{
    /// <summary>
    /// Files and preferences written under one key can be read back only with that same key.
    /// </summary>
    private static string key => GameRun.Service<Settings>().ScramblingKey;

    /// <summary>Scrambles the ASCII characters only; scrambling the bytes of the others would destroy them.</summary>
    public static string EncryptString(string text)
    {
        var letters = key;
        var scrambled = text.ToCharArray();
        // The key advances by one letter for each byte of the text's UTF-8 form.
        var offset = 0;
        foreach (ref var character in scrambled.AsSpan())
        {
            // Each half of a surrogate pair counts 2, for the pair's 4 bytes. In "aéb", a takes
            // letter 0, é moves the offset from 1 to 3, and b takes letter 3, modulo the key's
            // length.
            if (char.IsAscii(character))
                character ^= letters[offset++ % letters.Length];
            else
                offset += character < 0x800 || char.IsSurrogate(character) ? 2 : 3;
        }
        return new string(scrambled);
    }

    /// <summary>
    /// A second xor with the same letter restores the character. This needs a key of ASCII letters:
    /// the scrambled character then stays ASCII, so the second pass picks the same characters and
    /// counts the same offsets.
    /// </summary>
    public static string DecryptString(string text) => EncryptString(text);

    public static string EncryptInt(int value) => EncryptString(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// "R" writes enough digits for parsing to give back the identical float.
    /// </summary>
    public static string EncryptFloat(float value) => EncryptString(value.ToString("R", CultureInfo.InvariantCulture));

    public static int DecryptInt(string text) => int.Parse(DecryptString(text), CultureInfo.InvariantCulture);

    public static float DecryptFloat(string text) => float.Parse(DecryptString(text), CultureInfo.InvariantCulture);

    public static void SaveInt(string path, int value) => DataFile.Write(path, EncryptInt(value));

    public static void SaveFloat(string path, float value) => DataFile.Write(path, EncryptFloat(value));

    public static int LoadInt(string path) => DecryptInt(DataFile.Read(path));

    public static float LoadFloat(string path) => DecryptFloat(DataFile.Read(path));

    public static void SaveObject<T>(string path, T data) => SavingDataWithJson.SaveDataWithEncrypt(data, path);

    public static T LoadObject<T>(string path) => SavingDataWithJson.LoadDataWithEncrypt<T>(path);

    public static void SaveList<T>(string path, List<T> list) => SavingDataWithJson.SaveListDataWithEncrypt(list, path);

    public static List<T> LoadList<T>(string path, List<T> defaultValue) =>
        SavingDataWithJson.LoadListDataWithDecrypt(path, defaultValue);

    public static void SetInt(string path, int value) => Preferences.SetText(path, EncryptInt(value));

    public static void SetFloat(string path, float value) => Preferences.SetText(path, EncryptFloat(value));

    public static void SetString(string path, string value) => Preferences.SetText(path, EncryptString(value));

    public static int GetInt(string path) => DecryptInt(Preferences.GetText(path));

    public static float GetFloat(string path) => DecryptFloat(Preferences.GetText(path));

    public static string GetString(string path) => DecryptString(Preferences.GetText(path));

    internal static void WriteScrambled(string path, string text) => DataFile.Write(path, EncryptString(text));

    internal static string ReadScrambled(string path) => DecryptString(DataFile.Read(path));
}
