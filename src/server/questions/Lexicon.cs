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
    const int BucketBits = 16, Buckets = 1 << BucketBits;

    /// <summary>Where each bucket's words begin in <see cref="rests"/>, and where the last ends.</summary>
    readonly int[] starts;

    /// <summary>The 32 bits of each hash that follow its bucket's, sorted within each bucket.</summary>
    readonly uint[] rests;

    /// <summary>
    /// Hashes the words twice: first to count those of each bucket, then to lay each in its bucket's place. Reading the words
    /// twice takes less memory than holding their whole hashes for a sort: the lexicon is all that a reading takes.
    /// </summary>
    Lexicon(Action<Action<ulong>> hashEach)
    {
        starts = new int[Buckets + 1];
        hashEach(hash => starts[BucketOf(hash) + 1]++);
        for (int bucket = 1; bucket <= Buckets; bucket++)
            starts[bucket] += starts[bucket - 1];
        rests = new uint[starts[Buckets]];
        int[] ends = starts[..Buckets];
        // A file that changed between the two readings may have more words in a bucket than were counted: those are left out.
        hashEach(hash =>
        {
            int bucket = BucketOf(hash);
            if (ends[bucket] < starts[bucket + 1])
                rests[ends[bucket]++] = RestOf(hash);
        });
        // Sorted, and each word once: a word of the common words is most often in the dictionary too.
        int kept = 0;
        for (int bucket = 0; bucket < Buckets; bucket++)
        {
            var words = rests.AsSpan(starts[bucket], ends[bucket] - starts[bucket]);
            words.Sort();
            starts[bucket] = kept;
            for (int i = 0; i < words.Length; i++)
            {
                if (i == 0 || words[i] != words[i - 1])
                    rests[kept++] = words[i];
            }
        }
        starts[Buckets] = Count = kept;
    }

    public static Lexicon Empty { get; } = new(_ => { });

    /// <summary>How many different words it holds.</summary>
    public int Count { get; }

    public bool Contains(string word)
    {
        ulong hash = Hash(word);
        int bucket = BucketOf(hash);
        return rests.AsSpan(starts[bucket], starts[bucket + 1] - starts[bucket]).BinarySearch(RestOf(hash)) >= 0;
    }

    public static Lexicon Of(IEnumerable<string> words)
    {
        ulong[] hashes = [.. words.Select(Hash)];
        return new(add => Array.ForEach(hashes, add));
    }

    /// <summary>
    /// The words of these files, one a line and written as the judge reads them, after the lines of comment that begin with
    /// <c>#</c>; a file that ends in <c>.gz</c> is unpacked as it is read. A missing file adds no word, and a damaged one the
    /// words before the damage, which <paramref name="log"/> is told of: a judge that knows fewer words forgives more slips,
    /// where one that failed would judge no answer at all.
    /// </summary>
    public static Lexicon Read(IEnumerable<string> paths, Action<string>? log = null)
    {
        string[] files = [.. paths];
        bool counted = false;
        return new(add =>
        {
            foreach (string path in files)
            {
                try
                {
                    if (!File.Exists(path))
                        continue;
                    using var file = File.OpenRead(path);
                    using var text = path.EndsWith(".gz", StringComparison.Ordinal) ? new GZipStream(file, CompressionMode.Decompress) : (Stream)file;
                    HashLines(text, add);
                }
                catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
                {
                    if (!counted)
                        log?.Invoke($"The dictionary {path} could not be read in full ({fault.Message}); slips onto its other words are forgiven.");
                }
            }
            counted = true;
        });
    }

    /// <summary>Hashes each line from its bytes as they come, so that no line becomes a string.</summary>
    static void HashLines(Stream text, Action<ulong> add)
    {
        byte[] buffer = new byte[1 << 16];
        int held = 0;
        bool skipping = false;
        while (true)
        {
            int read = text.Read(buffer, held, buffer.Length - held);
            int end = held + read, start = 0;
            for (int at = Array.IndexOf(buffer, (byte)'\n', held, read); at >= 0; at = Array.IndexOf(buffer, (byte)'\n', start, end - start))
            {
                Line(buffer.AsSpan(start, at - start));
                start = at + 1;
            }
            if (read == 0)
            {
                Line(buffer.AsSpan(start, end - start));
                return;
            }
            held = end - start;
            if (held == buffer.Length)
            {
                // A line longer than the buffer is no word; what is left of it is skipped up to its end.
                skipping = true;
                held = 0;
            }
            else
            {
                buffer.AsSpan(start, held).CopyTo(buffer);
            }
        }

        void Line(ReadOnlySpan<byte> line)
        {
            if (skipping)
            {
                skipping = false;
                return;
            }
            line = line.TrimEnd((byte)'\r');
            if (!line.IsEmpty && line[0] != '#')
                add(Hash(line));
        }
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
}
