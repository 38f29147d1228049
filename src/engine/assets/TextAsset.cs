using System.Text;

namespace Versewheel.Engine.Assets;

/// <summary>A table, a JSON document or any other run of bytes.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string Name { get; } = name;

    public byte[] Bytes { get; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes);
}
