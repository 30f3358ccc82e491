using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gorvindle.Client.UI;

/// <summary>Reads a clip from the path that a table gives for it.</summary>
internal sealed class SoundClipConverter : JsonConverter<SoundClip>
{
    public override SoundClip? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        SoundClip.Load(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, SoundClip value, JsonSerializerOptions options) =>
        throw new NotSupportedException("A clip does not know its path.");
}
