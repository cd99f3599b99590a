using Microsoft.Xna.Framework.Input;

namespace Zapadnia.Engine.Input;

/// <summary>Keyboard state as of the start of the frame.</summary>
public sealed class KeyboardInput
{
    private readonly HashSet<Keys> down = [];
    private readonly HashSet<Keys> previous = [];

    /// <summary>True while the key is held.</summary>
    public bool IsDown(Keys key) => down.Contains(key);

    /// <summary>The key went down this frame.</summary>
    public bool WentDown(Keys key) => down.Contains(key) && !previous.Contains(key);

    internal void Update(IReadOnlySet<Keys> keys)
    {
        previous.Clear();
        previous.UnionWith(down);
        down.Clear();
        down.UnionWith(keys);
    }
}
