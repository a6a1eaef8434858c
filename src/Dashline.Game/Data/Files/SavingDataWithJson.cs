using Dashline.Engine.Storage;

namespace Dashline.Game.Data.Files;

/// <summary>Keeps records and lists as JSON files in the data folder. A write that fails leaves the old file whole.</summary>
public static class SavingDataWithJson
{
    public static void SaveData<T>(T data, string path) => DataFile.Write(path, RecordJson.Write(data));

    public static void SaveDataWithEncrypt<T>(T data, string path) =>
        EncryptHelper.WriteScrambled(path, RecordJson.Write(data));

    /// <summary>Writes to <paramref name="path"/> as it stands, not under the data folder.</summary>
    public static void SaveAsset<T>(T data, string path) => AtomicFile.Write(path, RecordJson.Write(data));

    public static void SaveListData<T>(List<T> list, string path) => DataFile.Write(path, JsonHelper.ToJson(list));

    public static void SaveListDataWithEncrypt<T>(List<T> list, string path) =>
        EncryptHelper.WriteScrambled(path, JsonHelper.ToJson(list));

    public static T LoadData<T>(string path) => RecordJson.Read<T>(DataFile.Read(path));

    public static T LoadDataWithEncrypt<T>(string path) => RecordJson.Read<T>(EncryptHelper.ReadScrambled(path));

    public static List<T> LoadListData<T>(string path) => JsonHelper.FromJson<T>(DataFile.Read(path));

    /// <summary>A missing file is made from the default, which only the next call gives back: this one gives none.</summary>
    public static List<T> LoadListData<T>(string path, List<T> defaultValue)
    {
        if (DataFile.Exists(path))
            return LoadListData<T>(path);
        SaveListData(defaultValue, path);
        return [];
    }

    /// <inheritdoc cref="LoadListData{T}(string, List{T})"/>
    public static List<T> LoadListDataWithDecrypt<T>(string path, List<T> defaultValue)
    {
        if (DataFile.Exists(path))
            return JsonHelper.FromJson<T>(EncryptHelper.ReadScrambled(path));
        SaveListDataWithEncrypt(defaultValue, path);
        return [];
    }
}
