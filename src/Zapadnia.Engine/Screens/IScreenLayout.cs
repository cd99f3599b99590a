using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Screens;

/// <summary>Builds one screen: creates its elements and hands their references to its components.</summary>
public interface IScreenLayout
{
    /// <summary>
    /// The screen's picture paths: a background load decodes and uploads them before it switches, so the new
    /// screen shows complete on its first frame. Pictures not listed still load, a frame or two after they are first drawn.
    /// </summary>
    IEnumerable<string> Preload => [];

    /// <summary>Creates the screen's objects and components and hands out their references; components are created once it returns.</summary>
    void Build(Runtime runtime);
}
