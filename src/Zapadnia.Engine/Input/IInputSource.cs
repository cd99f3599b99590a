namespace Zapadnia.Engine.Input;

/// <summary>Where a host's input comes from: the mouse and touch screen, or a test script.</summary>
public interface IInputSource
{
    /// <summary>The state of the devices now; called once at the start of every frame.</summary>
    InputSample Read();
}
