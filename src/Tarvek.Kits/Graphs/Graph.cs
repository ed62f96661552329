using Tarvek.Engine.Content.Fields;

namespace Tarvek.Kits.Graphs;

/// <summary>
/// Nodes joined by their ids below one root, run on an agent with a blackboard. Content refuses a graph whose nodes
/// form a cycle, share a child or name a node that is not there.
/// </summary>
public abstract class Graph : Asset, IContentListener
{
    private bool resolved;

    /// <summary>While true no graph runs its frames; each keeps its state and goes on when it is cleared.</summary>
    public static bool PauseBehav { get; set; }

    [Authored]
    public List<GraphNode> Nodes { get; set; } = [];

    /// <summary>The id of the first node; the first listed when left out.</summary>
    [Authored]
    public string Root { get; set; } = "";

    /// <summary>The script avatar id of the character it runs for.</summary>
    public double avatar { get; set; }

    public Component? Agent { get; set; }

    public Blackboard Blackboard { get; set; } = new();

    public bool IsRunning { get; private set; }

    /// <summary>Whether several nodes may lead to one, as the branches of a conversation meet again.</summary>
    protected virtual bool SharesChildren => false;

    public GraphNode? RootNode => Resolve() ? Nodes.Find(node => node.Id == RootId) : null;

    private string RootId => Root.Length > 0 ? Root : Nodes.FirstOrDefault()?.Id ?? "";

    /// <summary>A deep copy that shares nothing but assets, fresh to run.</summary>
    public T Copy<T>()
        where T : Graph
    {
        var copy = (T)new CloneMap().Duplicate(this);
        copy.Name = Name;
        return copy;
    }

    public void StartGraph(Component agent, Blackboard blackboard)
    {
        (Agent, Blackboard) = (agent, blackboard);
        RootNode?.Reset();
        IsRunning = true;
        OnStarted();
    }

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        RootNode?.Reset();
        OnStopped();
    }

    /// <summary>Runs one frame unless paused; a graph whose root has ended starts over.</summary>
    public void UpdateGraph()
    {
        if (PauseBehav || !IsRunning || RootNode is not { } root)
            return;

        OnFrame(root);
    }

    /// <summary>Lets every node give back what it holds.</summary>
    public void Delete()
    {
        foreach (var node in Nodes)
            node.OnGraphDeleted();
    }

    protected abstract void OnFrame(GraphNode root);

    protected virtual void OnStarted() { }

    protected virtual void OnStopped() { }

    void IContentListener.OnRead(ContentValue json)
    {
        if (Check() is { } problem)
            throw json.Error(problem);
    }

    /// <summary>What is wrong with the joins of the nodes, or null.</summary>
    public string? Check()
    {
        var byId = new Dictionary<string, GraphNode>();
        foreach (var node in Nodes)
        {
            if (!byId.TryAdd(node.Id, node))
                return $"two nodes are called \"{node.Id}\"";
        }
        if (Nodes.Count > 0 && !byId.ContainsKey(RootId))
            return $"the root \"{RootId}\" is not a node";

        var parents = new Dictionary<string, string>();
        foreach (var node in Nodes)
        {
            foreach (var child in node.Children)
            {
                if (!byId.ContainsKey(child))
                    return $"node \"{node.Id}\" names \"{child}\", which is not a node";
                if (!parents.TryAdd(child, node.Id) && !SharesChildren)
                    return $"node \"{child}\" has two parents";
            }
        }
        if (Cyclic(byId) is { } looped)
            return $"node \"{looped}\" is part of a cycle";
        return Unreached(byId) is { } lost ? $"node \"{lost}\" is not reached from the root" : null;
    }

    /// <summary>A node on a cycle, or null.</summary>
    private string? Cyclic(Dictionary<string, GraphNode> byId)
    {
        var state = new Dictionary<string, bool>(); // false while on the path being walked, true once done
        foreach (var node in Nodes)
        {
            if (Walk(node.Id) is { } looped)
                return looped;
        }
        return null;

        string? Walk(string id)
        {
            if (state.TryGetValue(id, out var done))
                return done ? null : id;

            state[id] = false;
            foreach (var child in byId[id].Children)
            {
                if (Walk(child) is { } looped)
                    return looped;
            }
            state[id] = true;
            return null;
        }
    }

    /// <summary>A node that the root does not lead to.</summary>
    private string? Unreached(Dictionary<string, GraphNode> byId)
    {
        var reached = new HashSet<string>();
        var waiting = new Stack<string>();
        if (Nodes.Count > 0)
            waiting.Push(RootId);
        while (waiting.TryPop(out var id))
        {
            if (!reached.Add(id))
                continue;
            foreach (var child in byId[id].Children)
                waiting.Push(child);
        }
        return Nodes.Find(node => !reached.Contains(node.Id))?.Id;
    }

    private bool Resolve()
    {
        if (resolved)
            return true;
        if (Check() is { } problem)
        {
            Log.Error($"Graph '{Name}': {problem}");
            return false;
        }

        resolved = true;
        var byId = Nodes.ToDictionary(node => node.Id);
        foreach (var node in Nodes)
        {
            node.Graph = this;
            node.children.Clear();
            node.children.AddRange(node.Children.Select(id => byId[id]));
        }
        return true;
    }
}
