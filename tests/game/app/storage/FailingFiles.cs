namespace Mirrowfen.Game.Tests.App.Storage;

/// <summary>
/// The disk, with the nth file operation made to fail: only that one, or that one and every later one (a crash).
/// A failing write may first put half of its bytes down, as a torn write would. Writes, flushes and closes of an
/// open file count as operations of their own; reads and tests for a file do not count.
/// </summary>
sealed class FailingFiles(int failAt, bool crash = false, bool torn = false) : ISaveFiles
{
    readonly DiskFiles disk = new();

    public int Count { get; private set; }

    /// <summary>Set to let every later operation succeed, as a disk that has room again.</summary>
    public bool Healed { get; set; }

    bool Torn => torn;

    public bool Exists(string path) => disk.Exists(path);

    public byte[] ReadAll(string path) => disk.ReadAll(path);

    public Stream Create(string path)
    {
        Step();
        return new CountingStream(this, disk.Create(path));
    }

    public void Flush(Stream stream)
    {
        Step();
        disk.Flush(((CountingStream)stream).Inner);
    }

    public void Move(string from, string to, bool overwrite)
    {
        Step();
        disk.Move(from, to, overwrite);
    }

    public void Delete(string path)
    {
        Step();
        disk.Delete(path);
    }

    bool Fails(int operation) => !Healed && (crash ? operation >= failAt : operation == failAt);

    void Step()
    {
        if (Fails(++Count)) throw new IOException($"Operation {Count} failed.");
    }

    sealed class CountingStream(FailingFiles files, Stream inner) : Stream
    {
        public Stream Inner => inner;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => inner.Length;

        public override long Position
        {
            get => inner.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (files.Fails(files.Count + 1) && files.Torn) inner.Write(buffer, offset, count / 2);
            files.Step();
            inner.Write(buffer, offset, count);
        }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (!disposing) return;
            inner.Dispose();
            files.Step();
        }
    }
}
