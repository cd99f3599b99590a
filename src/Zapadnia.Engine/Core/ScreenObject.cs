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

    internal ScreenObject(Runtime runtime, string name, ScreenObject? parent, int id)
    {
        Runtime = runtime;
        Name = name;
        Id = id;
        Parent = parent;
        parent?.children.Add(this);
    }

    public Runtime Runtime { get; }
    public string Name { get; set; }

    /// <summary>Creation order; later objects draw on top of earlier siblings and win ties in point queries.</summary>
    public int Id { get; }

    public ScreenObject? Parent { get; }
    public IReadOnlyList<ScreenObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Set on root objects that stay when another screen is loaded.</summary>
    public bool SurvivesScreenChanges { get; private set; }

    /// <summary>Extent of a UI element in layout units (width, height), centred on its position.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Draw order among world objects; higher draws later (on top).</summary>
    public int SortOrder { get; set; }

    /// <summary>Rotation in radians, counter-clockwise; used when drawing and by physics bodies.</summary>
    public float Rotation { get; set; }

    internal PhysicsBody? Body { get; set; }

    /// <summary>The object's own on/off flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its ancestors are on.</summary>
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Parent is null || Parent.ActiveInHierarchy);

    public void SetActive(bool on)
    {
        if (activeSelf == on || IsDestroyed) return;
        activeSelf = on;
        Runtime.Lifecycle.RefreshTree(this);
    }

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            OnMoved();
        }
    }

    public float LocalX
    {
        get => localPosition.X;
        set => LocalPosition = localPosition with { X = value };
    }

    public float LocalY
    {
        get => localPosition.Y;
        set => LocalPosition = localPosition with { Y = value };
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    /// <summary>Scale from this object's local units to world units.</summary>
    public Vector2 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>Position in world units (x right, y up).</summary>
    public Vector2 WorldPosition
    {
        get => Parent is null ? localPosition : Parent.WorldPosition + Parent.WorldScale * localPosition;
        set => LocalPosition = Parent is null ? value : (value - Parent.WorldPosition) / Parent.WorldScale;
    }

    /// <summary>The world rectangle a UI element covers: its position, its size scaled to world units.</summary>
    public (Vector2 Min, Vector2 Max) WorldRect
    {
        get
        {
            var half = Size * WorldScale / 2f;
            var centre = WorldPosition;
            return (Vector2.Min(centre - half, centre + half), Vector2.Max(centre - half, centre + half));
        }
    }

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

    public ScreenObject CreateChild(string name) => Runtime.CreateObject(name, this);

    /// <summary>Attaches a component; its creation step runs now, or after the screen's layout is complete.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Runtime.Lifecycle.Added(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match) return match;
        return null;
    }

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
        if (wasActive) Runtime.Lifecycle.HideAll(this);
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++) components[i].OnDestroyed();
        Runtime.Lifecycle.Destroyed();
    }

    public override string ToString() => Name;
}
