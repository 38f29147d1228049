namespace Versewheel.Tests.Architecture;

/// <summary>Folder arithmetic and the strongly connected parts of a folder graph.</summary>
public static class FolderCycles
{
    /// <summary>The folder of a file cut to <paramref name="depth"/> segments; a file at the root is in ".".</summary>
    public static string Of(string file, int depth)
    {
        string[] parts = file.Split('/')[..^1];
        return parts.Length == 0 ? "." : string.Join('/', parts.Take(depth));
    }

    /// <summary>Each set of two or more folders that reach each other, sorted, as one line.</summary>
    public static List<string> Find(IEnumerable<(string From, string To)> edges)
    {
        var next = new Dictionary<string, HashSet<string>>();
        foreach ((string from, string to) in edges)
        {
            (next.TryGetValue(from, out HashSet<string>? set) ? set : next[from] = []).Add(to);
            next.TryAdd(to, []);
        }

        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var found = new List<string>();

        // Tarjan's strongly connected components.
        void Visit(string node)
        {
            index[node] = low[node] = index.Count;
            stack.Push(node);
            foreach (string to in next[node])
            {
                if (!index.ContainsKey(to))
                {
                    Visit(to);
                    low[node] = Math.Min(low[node], low[to]);
                }
                else if (stack.Contains(to))
                {
                    low[node] = Math.Min(low[node], index[to]);
                }
            }

            if (low[node] == index[node])
            {
                var part = new List<string>();
                string member;
                do
                {
                    member = stack.Pop();
                    part.Add(member);
                }
                while (member != node);
                if (part.Count > 1)
                {
                    found.Add(string.Join(" ", part.Order(StringComparer.Ordinal)));
                }
            }
        }

        foreach (string node in next.Keys.Order(StringComparer.Ordinal).ToList())
        {
            if (!index.ContainsKey(node))
            {
                Visit(node);
            }
        }

        return [.. found.Order(StringComparer.Ordinal)];
    }
}
