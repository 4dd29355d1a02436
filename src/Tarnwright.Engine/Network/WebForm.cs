namespace Tarnwright.Engine;

/// <summary>The fields of a form that is to be posted.</summary>
public sealed class WebForm
{
    public Dictionary<string, string> Texts { get; } = [];

    public Dictionary<string, (string Name, byte[] Bytes)> Files { get; } = [];

    internal HttpContent ToContent()
    {
        var content = new MultipartFormDataContent();
        foreach (var (field, text) in Texts)
            content.Add(new StringContent(text), field);
        foreach (var (field, file) in Files)
            content.Add(new ByteArrayContent(file.Bytes), field, file.Name);
        return content;
    }
}
