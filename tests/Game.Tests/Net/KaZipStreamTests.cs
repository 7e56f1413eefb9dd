/*
 * Exercises the zip streams and the file MD5 helper at the edges of their use. The stream tests
 * cover repeated Finish and Close, writing after Finish, and the lowest accepted level. The MD5
 * test covers the digest format and a missing file, reading the log through LogCapture.
 */
using Game.Framework.IO;
using Game.Tests.Framework;

namespace Game.Tests.Net;

public class KaZipStreamTests
{
    private sealed class CountingStream : MemoryStream
    {
        public int Closes { get; private set; }

        public override void Close()
        {
            Closes++;
            base.Close();
        }
    }

    [Fact]
    public void Finishing_twice_writes_the_trailer_once_and_later_writes_fail()
    {
        var target = new MemoryStream();
        var zip = new KaZipOutputStream(target);
        zip.SetLevel(1);
        zip.Write(new byte[] { 1, 2, 3 }, 0, 3);
        zip.Finish();
        // The length after the first Finish is the reference: a second trailer would make the
        // target longer.
        long length = target.Length;
        zip.Finish();
        Assert.Equal(length, target.Length);
        var error = Assert.Throws<InvalidOperationException>(() => zip.Write(new byte[1], 0, 1));
        Assert.Equal("Write not permitted in current state", error.Message);

        using var unzip = new KaZipInputStream(new MemoryStream(target.ToArray()));
        var back = new byte[8];
        Assert.Equal(3, unzip.Read(back, 0, 8));
        // A zero-length read must return 0 rather than throw.
        Assert.Equal(0, unzip.Read(back, 0, 0));
    }

    [Fact]
    public void Closing_twice_closes_an_owned_base_stream_once()
    {
        var target = new CountingStream();
        // Ownership makes Close reach the target, so the counter would show 2 if the second Close
        // were passed on.
        var zip = new KaZipOutputStream(target) { IsStreamOwner = true };
        zip.Close();
        zip.Close();
        Assert.Equal(1, target.Closes);
    }

    [Fact]
    public void Level_zero_is_refused()
    {
        var zip = new KaZipOutputStream(new MemoryStream());
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => zip.SetLevel(0));
        Assert.Equal("level", error.ParamName);
    }

    [Fact]
    public void Md5_of_a_file_is_hyphenated_upper_case_hex()
    {
        // GetTempFileName creates a zero-byte file on disk, so the digest is fixed and the finally
        // block has to delete it.
        string path = Path.GetTempFileName();
        try
        {
            using var log = new LogCapture();
            Assert.Equal("D4-1D-8C-D9-8F-00-B2-04-E9-80-09-98-EC-F8-42-7E", KaFileMD5.MakeMD5(path));
            Assert.Equal("", KaFileMD5.MakeMD5(path + ".missing"));
            Assert.Contains(log.Lines, l => l.Text == $"Failed to make md5, not found file {path}.missing");
        }
        finally
        {
            File.Delete(path);
        }
    }
}
