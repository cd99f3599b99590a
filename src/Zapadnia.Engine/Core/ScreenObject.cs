using System.Numerics;
using Zapadnia.Engine.Physics;

namespace Zapadnia.Engine.Core;

/// <summary>
/// An element of a screen: a node with a name, children, components, an on/off flag and a transform.
/// Under a canvas its local position is in layout units; elsewhere in world units.
/// </summary>
public sealed class ScreenObject
{
    private readonly List<ScreenObject> children = [];
    private readonly List<Component> components = [];
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private bool activeSelf = true;
    private int sortingLayer;
    private int sortOrder;

    internal ScreenObject(Runtime runtime, string name, ScreenObject? parent, int id)
    {
        Runtime = runtime;
        Name = name;
        Id = id;
        Parent = parent;
        parent?.children.Add(this);
        runtime.DrawOrder.Invalidate();
    }

    /// <summary>The runtime the object belongs to.</summary>
    public Runtime Runtime { get; }

    /// <summary>The object's name; touch areas report it as theirs.</summary>
    public string Name { get; set; }

    /// <summary>Creation order: among objects in one draw place, the later one draws on top.</summary>
    public int Id { get; }

    /// <summary>The object above it in the tree; null for a root.</summary>
    public ScreenObject? Parent { get; }

    /// <summary>The objects directly below it, in creation order.</summary>
    public IReadOnlyList<ScreenObject> Children => children;

    /// <summary>Its components, in the order added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>True once destroyed; nothing calls its components again.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Set on root objects that stay when another screen is loaded.</summary>
    public bool SurvivesScreenChanges { get; private set; }

    /// <summary>Extent of a UI element in layout units (width, height), placed by its image's pivot (centred without one).</summary>
    public Vector2 Size { get; set; }

    /// <summary>
    /// The draw layer, world objects and UI alike; a higher layer draws on top of a lower one. Objects sort by
    /// (<see cref="SortingLayer"/>, <see cref="SortOrder"/>), then by tree order. An object that sets neither
    /// takes its parent's place and draws right after it; one that sets only <see cref="SortOrder"/> keeps its
    /// parent's layer. Drawing, the pointer's hit test and the physics point query all follow this order.
    /// </summary>
    public int SortingLayer
    {
        get => sortingLayer;
        set
        {
            sortingLayer = value;
            HasOwnLayer = true;
            Runtime.DrawOrder.Invalidate();
        }
    }

    /// <summary>Draw order inside a <see cref="SortingLayer"/>; higher draws later (on top).</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            HasOwnOrder = true;
            Runtime.DrawOrder.Invalidate();
        }
    }

    internal bool HasOwnLayer { get; private set; }
    internal bool HasOwnOrder { get; private set; }

    /// <summary>
    /// A cover: while the object is on and not faded out (its panels' opacity above 0.001), a press inside its
    /// <see cref="WorldRect"/> reaches no button and no touch area drawn below it, and hover below it is cleared.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Place in the last computed draw order (0 = bottom); -1 when not drawn.</summary>
    internal int DrawRank { get; set; } = -1;

    /// <summary>The (layer, order) place this object draws in, as last computed.</summary>
    internal (int Layer, int Order) DrawPlace { get; set; }

    /// <summary>The first panel on this object, kept so opacity chains need no component search.</summary>
    internal Ui.Panel? Panel { get; private set; }

    /// <summary>The first image on this object: its pivot places the object's rectangle.</summary>
    internal Ui.Image? Image { get; private set; }

    /// <summary>The product of the opacities of the enabled panels on this object and its ancestors.</summary>
    public float OpacityInHierarchy
    {
        get
        {
            var opacity = 1f;
            for (var node = this; node is not null; node = node.Parent)
                if (node.Panel is { Enabled: true } panel) opacity *= panel.Opacity;
            return opacity;
        }
    }

    /// <summary>Rotation in radians, counter-clockwise; used when drawing and by physics bodies.</summary>
    public float Rotation { get; set; }

    internal PhysicsBody? Body { get; set; }

    /// <summary>The object's own on/off flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its ancestors are on.</summary>
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Parent is null || Parent.ActiveInHierarchy);

    /// <summary>Switches the object (and so everything below it) on or off; components hear it as shown or hidden.</summary>
    public void SetActive(bool on)
    {
        if (activeSelf == on || IsDestroyed) return;
        activeSelf = on;
        Runtime.DrawOrder.Invalidate();
        Runtime.Lifecycle.RefreshTree(this);
    }

    /// <summary>Position relative to the parent (layout units under a canvas, world units elsewhere); setting it teleports bodies below.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            OnMoved();
        }
    }

    /// <summary>The x of <see cref="LocalPosition"/>.</summary>
    public float LocalX
    {
        get => localPosition.X;
        set => LocalPosition = localPosition with { X = value };
    }

    /// <summary>The y of <see cref="LocalPosition"/>.</summary>
    public float LocalY
    {
        get => localPosition.Y;
        set => LocalPosition = localPosition with { Y = value };
    }

    /// <summary>Scale of this object and everything below it: positions, sprites, images, texts and physics shapes.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            OnMoved();
        }
    }

    /// <summary>Scale from this object's local units to world units.</summary>
    public Vector2 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>Position in world units (x right, y up).</summary>
    public Vector2 WorldPosition
    {
        get => Parent is null ? localPosition : Parent.WorldPosition + Parent.WorldScale * localPosition;
        set => LocalPosition = Parent is null ? value : (value - Parent.WorldPosition) / Parent.WorldScale;
    }

    /// <summary>
    /// The world rectangle a UI element covers: its size scaled to world units, placed so that its image's
    /// <see cref="Ui.Image.Pivot"/> (the centre when it has no image) lies at its position.
    /// </summary>
    public (Vector2 Min, Vector2 Max) WorldRect
    {
        get
        {
            var size = Size * WorldScale;
            var start = WorldPosition - (Image?.Pivot ?? Centre) * size;
            return (Vector2.Min(start, start + size), Vector2.Max(start, start + size));
        }
    }

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Moves the object without telling its physics body (the body itself reports where it went).</summary>
    internal void SetPositionFromBody(Vector2 world, float rotation)
    {
        localPosition = Parent is null ? world : (world - Parent.WorldPosition) / Parent.WorldScale;
        Rotation = rotation;
    }

    private void OnMoved()
    {
        if (Body is not null) Body.OnObjectMoved();
        for (var i = 0; i < children.Count; i++) children[i].OnMoved();
    }

    /// <summary>Creates an object below this one.</summary>
    public ScreenObject CreateChild(string name) => Runtime.CreateObject(name, this);

    /// <summary>Attaches a component; its creation step runs now, or after the screen's layout is complete.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (component is Ui.Panel panel) Panel ??= panel;
        if (component is Ui.Image image) Image ??= image;
        Runtime.Lifecycle.Added(component);
        return component;
    }

    /// <summary>Attaches a new component of the type.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of the type on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match) return match;
        return null;
    }

    /// <summary>
    /// The first component of the type on this object or below it: this object first, then its children depth
    /// first in tree order, switched-off ones included ("the text inside the button"). Null when there is none.
    /// </summary>
    public T? GetInChildren<T>() where T : class
    {
        var own = Get<T>();
        if (own is not null) return own;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GetInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every component of the type on this object and below it, in the order of <see cref="GetInChildren{T}"/>.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        var found = new List<T>();
        CollectInChildren(found);
        return found;
    }

    private void CollectInChildren<T>(List<T> found) where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match) found.Add(match);
        for (var i = 0; i < children.Count; i++) children[i].CollectInChildren(found);
    }

    /// <summary>The first component of the type on this object; throws when there is none.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Finds a descendant by name, depth first.</summary>
    public ScreenObject? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
            var deeper = child.Find(name);
            if (deeper is not null) return deeper;
        }
        return null;
    }

    /// <summary>Keeps this root object when the next screens are loaded.</summary>
    public void KeepAcrossScreens()
    {
        if (Parent is not null) throw new InvalidOperationException("Only root objects can survive screen changes.");
        SurvivesScreenChanges = true;
    }

    /// <summary>Removes the object and its children: hidden steps run, then nothing calls them again.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var wasActive = ActiveInHierarchy;
        foreach (var child in children.ToArray()) child.Destroy();
        if (wasActive) Lifecycle.HideAll(this);
        IsDestroyed = true;
        Runtime.DrawOrder.Invalidate();
        for (var i = 0; i < components.Count; i++) components[i].OnDestroyed();
        Runtime.Lifecycle.Destroyed();
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
