using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Pelko.Server.Wire;

/// <summary>One request, with checked access to its form fields (a POST) or query fields (a GET).</summary>
sealed class Call(HttpRequest request, IFormCollection? form)
{
    const int DefaultMaxLength = 128;

    public HttpRequest Request => request;

    /// <summary>The server's address as this client knows it, without a final slash.</summary>
    public string Origin => $"{request.Scheme}://{request.Host}";

    public string Header(string name) => request.Headers[name].ToString();

    public string PathValue(string name) => request.RouteValues[name] as string ?? "";

    /// <summary>Null for a field that is absent or blank.</summary>
    public string? Optional(string name, int maxLength = DefaultMaxLength)
    {
        var values = form is null ? request.Query[name] : form[name];
        string text = values.ToString();
        if (values.Count > 1 || text.Length > maxLength)
            throw RefusedException.BadField(name);
        return string.IsNullOrWhiteSpace(text) ? null : text;
    }

    public string Text(string name, int maxLength = DefaultMaxLength) => Optional(name, maxLength) ?? throw RefusedException.BadField(name);

    public int Integer(string name, int min, int max) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max
            ? value
            : throw RefusedException.BadField(name);

    public byte[]? File(string name)
    {
        if (form?.Files.GetFile(name) is not { } file)
            return null;
        using var stream = file.OpenReadStream();
        byte[] bytes = new byte[file.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>A field that holds a JSON array of records.</summary>
    public T[] Records<T>(string name, int maxLength) where T : class =>
        Json.TryRead<T[]>(Text(name, maxLength)) is { } items && Array.TrueForAll(items, item => item is not null)
            ? items
            : throw RefusedException.BadField(name);
}
