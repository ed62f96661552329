/*
 * Checks that settings and files survive on disk, that damage or a failed write loses nothing, and
 * that names from outside stay in their folder. The file tests work in the scratch folder.
 * Settings is static, so opening the same path again is how a test reads back what was really
 * written.
 */
using Tarvek.Engine.Storage;

namespace Tarvek.Engine.Tests.Storage;

public sealed class StorageTests : EngineTest
{
    private string SettingsFile => Path.Join(Scratch, "settings.json");

    [Fact]
    public void SettingsReachTheDiskByThemselves()
    {
        Settings.Open(SettingsFile);
        Settings.SetInt("level", 3);
        // JSON has no number for infinity, so this value needs another form in the file.
        Settings.SetFloat("score", float.PositiveInfinity);
        Settings.SetString("name", "勇者");
        RunFrames();

        Settings.Open(SettingsFile);
        Assert.Equal(
            (3, float.PositiveInfinity, "勇者"),
            (Settings.GetInt("level"), Settings.GetFloat("score"), Settings.GetString("name"))
        );
        // A value of another type yields the given fallback instead of an error.
        Assert.Equal(-1, Settings.GetInt("name", -1));
    }

    [Fact]
    public void ADamagedSettingsFileIsSetAside()
    {
        File.WriteAllText(SettingsFile, "{\"level\": {\"in");
        Settings.Open(SettingsFile);
        Settings.SetInt("level", 1);
        Settings.Save();

        Assert.Contains("settings.json", Assert.Single(TakeErrors()));
        // The unreadable text must survive unchanged under a new name, even after Save has written
        // a fresh file.
        Assert.Equal("{\"level\": {\"in", File.ReadAllText(Assert.Single(Directory.GetFiles(Scratch, "*.damaged-*"))));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndNoLitter()
    {
        var file = Path.Join(Scratch, "record");
        SafeFile.Write(file, "old");

        Assert.Throws<IOException>(() => SafeFile.Write(file, _ => throw new IOException("disk full")));
        // Single also proves that no temporary file is left beside the old one.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(Scratch))));
    }

    [Theory]
    [InlineData("a/b.png", "/data/cache/a/b.png")]
    [InlineData("/etc/passwd", "/data/cache/etc/passwd")]
    [InlineData("../cache2/b", null)]
    [InlineData("a/../..", null)]
    [InlineData("a/..", null)]
    [InlineData("a\0b", null)]
    public void ANameFromOutsideCannotLeaveItsFolder(string name, string? expected)
    {
        // "../cache2/b" leads to /data/cache2/b, which begins with the same letters as the folder,
        // so comparing bare prefixes would let it through. "a/.." names the folder itself and is
        // refused too.
        Assert.Equal(expected is not null, SafePath.TryJoin("/data/cache", name, out var path));
        Assert.Equal(expected, path);
    }
}
