namespace Lumora.Platform;

/// <summary>
/// A named place in the scene's tree. A plain node lays its children over each other, each centred unless it is
/// aligned otherwise. The origin is a node's centre and y points up.
/// </summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private List<Component>? components;
    private Stage? stage;

    public Node(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Raised when a child is added, removed, shown or hidden.</summary>
    public event Action? ChildrenChanged;

    public event Action? VisibleChanged;

    public string Name { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>Back to front. Removed children stay here until the end of the frame.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>A hidden node is not drawn, takes no room in a row, column or grid, and its components rest.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value && RaisesWhenShown)
                BringToFront();
            RefreshShown();
            Parent?.OnChildrenChanged();
            VisibleChanged?.Invoke();
        }
    } = true;

    /// <summary>Whether the node is on the stage, and visible along with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsRemoved { get; private set; }
    public bool RaisesWhenShown { get; init; }

    /// <summary>The names from the root down, joined by "/"; nodes without a name are left out.</summary>
    public string Path => string.Join('/', SelfAndAncestors().Reverse().Select(node => node.Name).Where(name => name != ""));

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    public T Add<T>(T child) where T : Node
    {
        if (child.Parent is not null)
            throw new InvalidOperationException($"'{child.Path}' already has a parent.");
        child.Parent = this;
        children.Add(child);
        if (stage is not null)
            child.Enter(stage);
        child.RefreshShown();
        OnChildrenChanged();
        return child;
    }

    /// <summary>Makes a row from its template and appends it under this name.</summary>
    public T AddRow<T>(string name) where T : RowTemplate, new()
    {
        var row = new T();
        var node = row.Build();
        node.Name = name;
        node.Attach(row);
        Add(node);
        return row;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        (components ??= []).Add(component);
        stage?.Components.Add(component);
        component.Awake();
        if (IsShown)
            component.OnShown();
        return component;
    }

    public T? GetComponent<T>() where T : Component => components?.OfType<T>().FirstOrDefault();

    /// <summary>The node's components stop at once; it leaves the tree at the end of the frame.</summary>
    public void Remove()
    {
        if (IsRemoved)
            return;
        MarkRemoved();
        Stage.Current.RemoveAtEndOfFrame(this);
    }

    public void RemoveChildren()
    {
        foreach (var child in children)
            child.Remove();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;
        index = Math.Clamp(index, 0, siblings.Count - 1);
        if (siblings[index] == this)
            return;
        siblings.Remove(this);
        siblings.Insert(index, this);
        Parent.InvalidateLayout();
    }

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>This node and what is visible below it, in drawing order.</summary>
    public IEnumerable<Node> VisibleTree() =>
        Visible && !IsRemoved ? children.SelectMany(child => child.VisibleTree()).Prepend(this) : [];

    internal static Node CreateRoot(Stage stage) => new() { stage = stage, IsShown = true, ClipsChildren = true };

    internal void Detach()
    {
        var parent = Parent;
        parent?.children.Remove(this);
        Parent = null;
        RefreshShown();
        parent?.OnChildrenChanged();
    }

    private void OnChildrenChanged()
    {
        InvalidateLayout();
        ChildrenChanged?.Invoke();
    }

    private void Enter(Stage entered)
    {
        stage = entered;
        components?.ForEach(entered.Components.Add);
        foreach (var child in children)
            child.Enter(entered);
    }

    private void MarkRemoved()
    {
        IsRemoved = true;
        if (components is not null)
            stage?.Components.Invalidate();
        foreach (var child in children)
            child.MarkRemoved();
    }

    private void RefreshShown()
    {
        var shown = Visible && Parent is { IsShown: true };
        if (shown == IsShown)
            return;
        IsShown = shown;
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();
        if (components is null)
            return;
        stage?.Components.Invalidate();
        if (shown)
            components.ForEach(component => component.OnShown());
    }
}
