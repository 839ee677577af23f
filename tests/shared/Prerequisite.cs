namespace Brookmere.Tests;

/// <summary>Programs that some tests need and that the .NET SDK does not bring along.</summary>
public static class Prerequisite
{
    /// <summary>Skips the calling <c>[SkippableFact]</c> where the program is missing, and fails it in CI.</summary>
    public static void Program(string name)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        Require(folders.Any(folder => File.Exists(Path.Combine(folder, name))), $"{name} is not installed");
    }

    public static void Require(bool met, string reason)
    {
        if (Environment.GetEnvironmentVariable("CI") == "true")
            Assert.True(met, reason);
        Skip.IfNot(met, reason);
    }
}
