/*
 * Turns values into storable bytes or text and back: strings through UTF-8 and Base64, objects and
 * collections through JSON, raw bytes through GZip. The JSON methods meet in ToJson and FromJson,
 * which share one set of options so that both directions treat fields alike. File and resource
 * access is handed to App.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace TokenHall.Game.Core.Economy;

public static partial class GameCommon
{
    /// <summary>
    /// Sets only the size of the copy buffer, not a limit on the unpacked data, since CopyTo loops
    /// until the stream ends.
    /// </summary>
    private const int UnzipChunkBytes = 50000;

    /// <summary>
    /// Without IncludeFields the serializer skips public fields, and data kept in them would be
    /// lost.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static string ToBase64String(string? value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value ?? ""));

    public static string UnBase64String(string? value) => Encoding.UTF8.GetString(Convert.FromBase64String(value ?? ""));

    public static byte[] CompressGZip(byte[] rawData)
    {
        using var packed = new MemoryStream();
        // The zip stream must be closed before ToArray, because closing writes the last block and
        // the trailer. ToArray still works on the MemoryStream that this closes too.
        using (var zip = new GZipStream(packed, CompressionMode.Compress))
        {
            zip.Write(rawData);
        }

        return packed.ToArray();
    }

    public static byte[] UnGZip(byte[] byteArray)
    {
        using var zip = new GZipStream(new MemoryStream(byteArray), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        zip.CopyTo(unpacked, UnzipChunkBytes);
        return unpacked.ToArray();
    }

    /// <summary>An object as the Base64 text of its JSON.</summary>
    public static string SerializeObject<T>(T obj) => Convert.ToBase64String(ToJson(obj));

    public static T? DeserializeObject<T>(string str) => FromJson<T>(Convert.FromBase64String(str));

    /// <summary>A dictionary as JSON, or null when it is empty.</summary>
    public static byte[]? SerializeDic<T>(Dictionary<string, T> dic) => dic.Count == 0 ? null : ToJson(dic);

    /// <summary>
    /// Gives null, not an empty dictionary, for the null that SerializeDic returns when there are
    /// no entries.
    /// </summary>
    public static Dictionary<string, T>? DeserializeDic<T>(byte[]? bytes) => FromJson<Dictionary<string, T>>(bytes);

    /// <summary>A list as JSON, or null when it is empty.</summary>
    public static byte[]? SerializeList<T>(List<T> list) => list.Count == 0 ? null : ToJson(list);

    public static List<T>? DeserializeList<T>(byte[]? bytes) => FromJson<List<T>>(bytes);

    public static void WriteByteToFile(byte[] data, string path) => App.Files.WriteBytes(path, data);

    /// <summary>The bytes of a file, or null when it is missing.</summary>
    public static byte[]? ReadByteToFile(string path)
    {
        var bytes = App.Files.ReadBytes(path);
        if (bytes is null)
        {
            Log.Info("读取失败！不存在此文件");
        }

        return bytes;
    }

    public static object? GetResource(string path) => App.Resources.Load<object>(path);

    private static byte[] ToJson<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, WithFields);

    private static T? FromJson<T>(byte[]? bytes) => bytes is null ? default : JsonSerializer.Deserialize<T>(bytes, WithFields);
}
