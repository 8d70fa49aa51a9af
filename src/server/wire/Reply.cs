/*
 * Holds a finished body with its content type and status, made from text or from a file read whole
 * into memory.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Pelko.Server.Wire;

/// <summary>An answer that is sent as it is, outside the envelope.</summary>
sealed record Reply(byte[] Body, string ContentType, int Status = StatusCodes.Status200OK)
{
    public static readonly Reply NotFound = Text("Not found", "text/plain") with { Status = StatusCodes.Status404NotFound };

    public static Reply Text(string text, string contentType) => new(Encoding.UTF8.GetBytes(text), contentType);

    /// <summary>
    /// A file deleted between the check and the read throws FileNotFoundException, which
    /// ImageHost.Download turns into NotFound.
    /// </summary>
    public static Reply FromFile(string path, string contentType) =>
        File.Exists(path) ? new Reply(File.ReadAllBytes(path), contentType) : NotFound;
}
