using Zapadnia.Engine.Core;

namespace Zapadnia.Engine.Screens;

/// <summary>Builds one screen: creates its elements and hands their references to its components.</summary>
public interface IScreenLayout
{
    /// <summary>Picture paths worth reading ahead when the screen is loaded in the background.</summary>
    IEnumerable<string> Preload => [];

    /// <summary>Creates the screen's objects and components and hands out their references; components are created once it returns.</summary>
    void Build(Runtime runtime);
}
