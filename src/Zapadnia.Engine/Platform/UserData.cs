namespace Zapadnia.Engine.Platform;

/// <summary>The game's writable folder: LocalApplicationData/Zapadnia (~/.local/share/Zapadnia on Linux).</summary>
public static class UserData
{
    /// <summary>The writable folder of the named game, created when missing.</summary>
    public static string DefaultFolder(string game) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), game);
}
