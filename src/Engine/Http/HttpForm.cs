using System.Globalization;

namespace Engine.Http;

/// <summary>Fields of a form POST, sent in the order they were added.</summary>
public sealed class HttpForm
{
    private readonly List<KeyValuePair<string, string>> _fields = new();

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    public HttpForm Add(string name, string value)
    {
        _fields.Add(new(name, value ?? ""));
        return this;
    }

    public HttpForm Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));
}
