namespace Slingshot.Engine.Scene;

/// <summary>
/// The components a frame ticks, in creation order. A component with nothing to do for a while rests:
/// it leaves the list and costs the frame nothing until it wakes, when it goes back to its place in
/// creation order. Waking during the frame's pass behaves as if the component had been in the list all
/// along: one later in creation order than the component ticking now is ticked this frame, an earlier
/// one from the next.
/// </summary>
internal sealed class TickList
{
    private readonly List<Component> items = new();
    private int passAt = -1;
    private int restingInList;

    public int Count => items.Count;

    /// <summary>A new component: the newest, so it goes last.</summary>
    public void Add(Component c)
    {
        items.Add(c);
        c.InTickList = true;
    }

    public void Rest(Component c)
    {
        if (c.Resting || !c.Ticks) return;
        c.Resting = true;
        // Taken out after the pass, so the pass's place in the list holds.
        if (c.InTickList) restingInList++;
    }

    public void Wake(Component c)
    {
        if (!c.Resting) return;
        c.Resting = false;
        if (c.InTickList)
        {
            restingInList--;
            return;
        }
        if (c.IsDestroyed) return;
        var at = PlaceOf(c.Serial);
        items.Insert(at, c);
        c.InTickList = true;
        if (passAt >= 0 && at <= passAt) passAt++;
    }

    /// <summary>Ticks every started, live, awake component; those started later wait for the next frame.</summary>
    public void Tick(FrameTime time)
    {
        for (passAt = 0; passAt < items.Count; passAt++)
        {
            var c = items[passAt];
            if (c.IsDestroyed || !c.Started || c.Resting) continue;
            c.Tick(time);
        }
        passAt = -1;
        if (restingInList > 0) TakeOutResting();
    }

    public void RemoveDestroyed()
    {
        if (passAt >= 0) return;
        for (var i = 0; i < items.Count; i++)
            if (items[i].IsDestroyed && items[i].Resting) restingInList--;
        items.RemoveAll(static c => c.IsDestroyed);
    }

    private void TakeOutResting()
    {
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var c = items[i];
            if (c.Resting) c.InTickList = false;
            else items[kept++] = c;
        }
        items.RemoveRange(kept, items.Count - kept);
        restingInList = 0;
    }

    // The list is in creation order, and serials grow with creation.
    private int PlaceOf(long serial)
    {
        int lo = 0, hi = items.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (items[mid].Serial < serial) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
