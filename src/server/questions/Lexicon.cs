using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Pelko.Server.Questions;

/// <summary>
/// Every word of a language that a slip in a typed answer may land on, names included, written as the judge reads a guess. A
/// word is held as 32 bits of its 64-bit hash, sorted within the bucket that the hash's first 16 bits name: 4 bytes a word
/// and 256 KB a language, where a set of strings took some 60 bytes a word. A word that is not in the lexicon is taken for
/// one that is when a word of its bucket has the same 32 bits, about once in 2^48 / <see cref="Count"/> looks: once in 400
/// million for the largest, Spanish's 717,000 words.
/// </summary>
sealed class Lexicon
{
    const int BucketBits = 16;

    /// <summary>Where each bucket's words begin in <see cref="rests"/>, and where the last ends.</summary>
    readonly int[] starts;

    /// <summary>The 32 bits of each hash that follow its bucket's, sorted within each bucket.</summary>
    readonly uint[] rests;

    Lexicon(ulong[] hashes, int count)
    {
        Array.Sort(hashes, 0, count);
        int unique = 0;
        for (int i = 0; i < count; i++)
        {
            if (unique == 0 || hashes[i] != hashes[unique - 1])
                hashes[unique++] = hashes[i];
        }
        starts = new int[(1 << BucketBits) + 1];
        rests = new uint[unique];
        for (int i = 0; i < unique; i++)
        {
            starts[BucketOf(hashes[i]) + 1]++;
            rests[i] = RestOf(hashes[i]);
        }
        for (int bucket = 1; bucket < starts.Length; bucket++)
            starts[bucket] += starts[bucket - 1];
    }

    public static Lexicon Empty { get; } = new([], 0);

    /// <summary>How many different words it holds.</summary>
    public int Count => rests.Length;

    public bool Contains(string word)
    {
        ulong hash = Hash(word);
        int bucket = BucketOf(hash);
        return rests.AsSpan(starts[bucket], starts[bucket + 1] - starts[bucket]).BinarySearch(RestOf(hash)) >= 0;
    }

    public static Lexicon Of(IEnumerable<string> words)
    {
        ulong[] hashes = [.. words.Select(Hash)];
        return new(hashes, hashes.Length);
    }

    /// <summary>
    /// The words of these files, one a line and written as the judge reads them, after the lines of comment that begin with
    /// <c>#</c>; a file that ends in <c>.gz</c> is unpacked as it is read. A missing file adds no word, and a damaged one the
    /// words before the damage, which <paramref name="log"/> is told of: a judge that knows fewer words forgives more slips,
    /// where one that failed would judge no answer at all.
    /// </summary>
    public static Lexicon Read(IEnumerable<string> paths, Action<string>? log = null)
    {
        var hashes = new Hashes();
        foreach (string path in paths)
        {
            try
            {
                if (!File.Exists(path))
                    continue;
                using var file = File.OpenRead(path);
                bool packed = path.EndsWith(".gz", StringComparison.Ordinal);
                // A gzip file ends with the length of what it holds, some five times its own for a sorted list of words, whose
                // word takes some ten bytes with its line's end. A damaged end must not make room for millions.
                hashes.Expect((packed ? Math.Min(UnpackedLength(file), 8 * file.Length) : file.Length) / 8);
                using var text = packed ? new GZipStream(file, CompressionMode.Decompress) : (Stream)file;
                hashes.AddLines(text);
            }
            catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                log?.Invoke($"The dictionary {path} could not be read in full ({fault.Message}); slips onto its other words are forgiven.");
            }
        }
        return new(hashes.All, hashes.Count);
    }

    static long UnpackedLength(FileStream file)
    {
        if (file.Length < 4)
            return 0;
        Span<byte> trailer = stackalloc byte[4];
        file.Seek(-4, SeekOrigin.End);
        file.ReadExactly(trailer);
        file.Seek(0, SeekOrigin.Begin);
        return BinaryPrimitives.ReadUInt32LittleEndian(trailer);
    }

    static int BucketOf(ulong hash) => (int)(hash >> (64 - BucketBits));

    static uint RestOf(ulong hash) => (uint)(hash >> (64 - BucketBits - 32));

    static ulong Hash(string word)
    {
        int most = Encoding.UTF8.GetMaxByteCount(word.Length);
        Span<byte> bytes = most <= 512 ? stackalloc byte[most] : new byte[most];
        return Hash(bytes[..Encoding.UTF8.GetBytes(word, bytes)]);
    }

    /// <summary>FNV-1a over the word's UTF-8 bytes, then mixed so that every bit of the hash depends on every bit of the word.</summary>
    static ulong Hash(ReadOnlySpan<byte> word)
    {
        ulong hash = 14695981039346656037;
        foreach (byte b in word)
            hash = (hash ^ b) * 1099511628211;
        hash ^= hash >> 33;
        hash *= 0xff51afd7ed558ccd;
        hash ^= hash >> 33;
        hash *= 0xc4ceb9fe1a85ec53;
        return hash ^ (hash >> 33);
    }

    /// <summary>The hashes of the lines read so far, hashed from the bytes as they come, so that no line becomes a string.</summary>
    sealed class Hashes
    {
        public ulong[] All { get; private set; } = [];

        public int Count { get; private set; }

        public void Expect(long more)
        {
            if (Count + more > All.Length)
                Grow((int)Math.Min(Count + more, Array.MaxLength));
        }

        public void AddLines(Stream text)
        {
            byte[] buffer = new byte[1 << 16];
            int held = 0;
            bool inComment = false;
            while (true)
            {
                int read = text.Read(buffer, held, buffer.Length - held);
                int end = held + read, start = 0;
                for (int at = Array.IndexOf(buffer, (byte)'\n', held, read); at >= 0; at = Array.IndexOf(buffer, (byte)'\n', start, end - start))
                {
                    AddLine(buffer.AsSpan(start, at - start), ref inComment);
                    start = at + 1;
                }
                if (read == 0)
                {
                    AddLine(buffer.AsSpan(start, end - start), ref inComment);
                    return;
                }
                held = end - start;
                if (held == buffer.Length)
                {
                    // A line longer than the buffer is no word; what is left of it is skipped as a comment is.
                    inComment = true;
                    held = 0;
                }
                else
                {
                    buffer.AsSpan(start, held).CopyTo(buffer);
                }
            }
        }

        void AddLine(ReadOnlySpan<byte> line, ref bool skipped)
        {
            if (skipped)
            {
                skipped = false;
                return;
            }
            line = line.TrimEnd((byte)'\r');
            if (line.IsEmpty || line[0] == '#')
                return;
            if (Count == All.Length)
                Grow(Math.Max(1024, All.Length * 2));
            All[Count++] = Hash(line);
        }

        void Grow(int length)
        {
            var grown = new ulong[length];
            All.AsSpan(0, Count).CopyTo(grown);
            All = grown;
        }
    }
}
