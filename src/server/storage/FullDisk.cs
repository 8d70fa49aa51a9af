using Microsoft.Data.Sqlite;

namespace Pelko.Server.Storage;

/// <summary>Tells a disk with no room left from every other fault, whether SQLite or a plain file write ran into it.</summary>
static class FullDisk
{
    const int SqliteFull = 13;

    /// <summary>ENOSPC and EDQUOT as .NET reports them on Unix; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.</summary>
    static readonly int[] NoRoom = [28, 122, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    public static bool Is(Exception exception) => exception switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode == SqliteFull,
        IOException io => NoRoom.Contains(io.HResult),
        _ => exception.InnerException is { } inner && Is(inner),
    };

    /// <summary>The one sentence that stops a start which has no room to go on. It holds no cause, whose message would be read instead.</summary>
    public static IOException StopsStart(string directory) => new($"the disk that holds {directory} is full; free some space on it and start again.");
}
