using System.Web;

namespace Tavrin.Utilities.Misc.ClassExtention;

/// <summary>Writes and reads the query of an address.</summary>
public static class UriExtension
{
    /// <summary>The address with the parameters at the end of its query, in place of any of the same name.</summary>
    public static string BuildUrl(this Uri uri, IReadOnlyDictionary<string, string>? parameters)
    {
        var query = HttpUtility.ParseQueryString(uri.Query);
        foreach (var (name, value) in parameters ?? new Dictionary<string, string>())
        {
            query.Remove(name);
            query.Add(name, value);
        }
        return new UriBuilder(uri) { Query = query.ToString() }.Uri.AbsoluteUri;
    }

    /// <summary>The values of a repeated name are joined with commas. Nothing is percent-decoded.</summary>
    public static Dictionary<string, string> DecodeQueryParameters(this Uri? uri) =>
        (uri?.Query ?? "").TrimStart('?').Split(['&', ';'])
            .Select(part => part.Split('=', StringSplitOptions.RemoveEmptyEntries))
            .Where(pieces => pieces.Length > 0)
            .GroupBy(pieces => pieces[0], pieces => string.Join('=', pieces[1..]))
            .ToDictionary(values => values.Key, values => string.Join(',', values));
}
