using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

/// <summary>
/// The platform's own binary serializer, as an encoder and decoder that shares no code with ours. Its
/// binder names the record as the file does: class "Save" in the library "FifthNight".
/// </summary>
internal static class OldFormatter
{
    public const string Library = "FifthNight, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public static byte[] Encode(Save save)
    {
        using var bytes = new MemoryStream();
        Formatter().Serialize(bytes, save);
        return bytes.ToArray();
    }

    public static Save Decode(byte[] bytes) =>
        (Save)Formatter().Deserialize(new MemoryStream(bytes));

    private static BinaryFormatter Formatter() => new() { Binder = new FileNames() };

    private sealed class FileNames : SerializationBinder
    {
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = serializedType == typeof(Save) ? Library : null;
            typeName = serializedType == typeof(Save) ? "Save" : null;
        }

        public override Type? BindToType(string assemblyName, string typeName) =>
            typeName == "Save" && assemblyName == Library ? typeof(Save) : null;
    }
}
