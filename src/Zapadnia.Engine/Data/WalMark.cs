using System.Globalization;

namespace Zapadnia.Engine.Data;

/// <summary>
/// Remembers which write-ahead log the game itself left beside its working copy, so that after a crash its own
/// log is replayed (it holds committed writes) while a log of some other database is not. A log is told by the
/// checkpoint number and salts in its header; SQLite renews them each time it starts the log over, adding one
/// to both, so a log one restart past the remembered one (a kill between the restart and the next record) is
/// ours too. A log the game starts from nothing has checkpoint number 0 and random salts; the mark says
/// "fresh" from just before the game's first write of a run until that log is recorded.
/// </summary>
internal sealed class WalMark(string databaseFile)
{
    private const int HeaderLength = 24;
    private const string Fresh = "fresh";
    private string? recorded;

    private string WalFile => databaseFile + "-wal";

    private string MarkFile => databaseFile + "-walmark";

    /// <summary>True when the log beside the database is the game's own, or holds nothing to replay.</summary>
    public bool VouchesForLog()
    {
        var header = ReadHeader(WalFile);
        if (header is null) return true;
        string mark;
        try
        {
            mark = File.ReadAllText(MarkFile).Trim();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        var seen = Parse(header);
        if (mark == Fresh) return seen.Checkpoint == 0;
        if (!Header.TryParse(mark, out var known)) return false;
        return seen == known || (seen.Checkpoint == known.Checkpoint + 1 && seen.Salt1 == known.Salt1 + 1);
    }

    /// <summary>
    /// Before the first write of a run: when no log with frames lies beside the database, the write will start
    /// a fresh one, which a kill may leave behind before <see cref="Record"/> runs.
    /// </summary>
    public void ExpectFreshLog()
    {
        if (ReadHeader(WalFile) is null) Write(Fresh);
    }

    /// <summary>Records the log now beside the database, when it differs from what was last recorded.</summary>
    public void Record()
    {
        var header = ReadHeader(WalFile);
        if (header is null) return;
        var text = Parse(header).Text;
        if (text != recorded) Write(text);
    }

    private void Write(string text)
    {
        var partial = MarkFile + ".new";
        File.WriteAllText(partial, text);
        File.Move(partial, MarkFile, overwrite: true);
        recorded = text;
    }

    private static byte[]? ReadHeader(string wal)
    {
        try
        {
            using var stream = new FileStream(wal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var header = new byte[HeaderLength];
            // A log too short for a header has no frames: there is nothing in it to replay.
            return stream.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) == HeaderLength ? header : null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    private static Header Parse(byte[] h) => new(BigEndian(h, 12), BigEndian(h, 16), BigEndian(h, 20));

    private static uint BigEndian(byte[] bytes, int at) => System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at, 4));

    private readonly record struct Header(uint Checkpoint, uint Salt1, uint Salt2)
    {
        public string Text => string.Create(CultureInfo.InvariantCulture, $"{Checkpoint:x8} {Salt1:x8} {Salt2:x8}");

        public static bool TryParse(string text, out Header header)
        {
            header = default;
            var parts = text.Split(' ');
            if (parts.Length != 3) return false;
            var values = new uint[3];
            for (var i = 0; i < 3; i++)
                if (!uint.TryParse(parts[i], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out values[i])) return false;
            header = new Header(values[0], values[1], values[2]);
            return true;
        }
    }
}
