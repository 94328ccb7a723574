namespace TarnGame;

/// <summary>One layer to a class. A new one takes the slot freed last, and slot order breaks ties of depth.</summary>
sealed class LayerTable
{
    readonly Dictionary<Type, int> m_SlotOf = [];
    readonly List<TarnLayer?> m_Slots = [];
    readonly Stack<int> m_FreeSlots = new();

    public TarnLayer? this[Type type] => m_SlotOf.TryGetValue(type, out var slot) ? m_Slots[slot] : null;

    public TarnLayer? Top
    {
        get
        {
            TarnLayer? top = null;
            foreach (var layer in m_Slots)
                if (layer is { IsTopCheckable: true } && (top == null || layer.Depth > top.Depth))
                    top = layer;
            return top;
        }
    }

    /// <summary>A copy, so that the layers may open and close others while it is walked.</summary>
    public TarnLayer[] Snapshot() => [.. m_Slots.OfType<TarnLayer>()];

    public bool Holds(TarnLayer layer) => m_Slots.Contains(layer);

    public void Add(Type type, TarnLayer layer)
    {
        if (!m_FreeSlots.TryPop(out var slot))
        {
            slot = m_Slots.Count;
            m_Slots.Add(null);
        }
        m_Slots[m_SlotOf[type] = slot] = layer;
    }

    public TarnLayer? Remove(Type type)
    {
        if (!m_SlotOf.Remove(type, out var slot))
            return null;
        var layer = m_Slots[slot];
        m_Slots[slot] = null;
        m_FreeSlots.Push(slot);
        return layer;
    }

    public void Clear()
    {
        m_SlotOf.Clear();
        m_Slots.Clear();
        m_FreeSlots.Clear();
    }
}
