using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Zapadnia.Engine.Input;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>Mouse, first touch and keyboard from MonoGame.</summary>
internal sealed class MonoGameInput : IInputSource
{
    private readonly HashSet<Keys> keys = [];
    private readonly GameWindow window;

    public MonoGameInput(GameWindow window) => this.window = window;

    public InputSample Read()
    {
        var mouse = Mouse.GetState();
        var position = new System.Numerics.Vector2(mouse.X, mouse.Y);
        // SDL reports the mouse only over our window and keys only while it has focus, so no focus check is needed
        // here; one would swallow the click that brings the window to the front.
        var down = mouse.LeftButton == ButtonState.Pressed;
        if (down && GlobalMouse.Position() is var (x, y))
        {
            var bounds = window.ClientBounds;
            position = new System.Numerics.Vector2(x - bounds.X, y - bounds.Y);
        }
        var touches = TouchPanel.GetState();
        if (touches.Count > 0)
        {
            var touch = touches[0];
            position = new System.Numerics.Vector2(touch.Position.X, touch.Position.Y);
            down = touch.State is TouchLocationState.Pressed or TouchLocationState.Moved;
        }
        keys.Clear();
        foreach (var key in Keyboard.GetState().GetPressedKeys()) keys.Add(key);
        return new InputSample(position, down, keys);
    }
}
