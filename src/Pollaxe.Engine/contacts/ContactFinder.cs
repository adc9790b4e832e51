/*
 * Step compares this frame's touching pairs with the last frame's by key: one only in the new set
 * enters, one in both stays, one only in the old exits. The lists, sets and batches are static and
 * refilled each time, so its steps depend on their order: swap, sort by layer, search, compare,
 * deliver.
 */
namespace Pollaxe.Engine.Contacts;

/// <summary>
/// Finds the touching pairs once a frame and only then tells them, exits first, so that no hook disturbs the search.
/// </summary>
internal static class ContactFinder
{
    static readonly LayerBatch[] layers = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new LayerBatch())];
    static readonly List<Contact> ended = [];

    // The lists give the order; the sets are only ever asked.
    static List<Contact> current = [], previous = [];
    static HashSet<(uint, uint)> currentKeys = [], previousKeys = [];

    /// <summary>
    /// The swap turns the last result into previous and hands the older collections to FindCurrent,
    /// which empties them before use.
    /// </summary>
    public static void Step()
    {
        (current, previous) = (previous, current);
        (currentKeys, previousKeys) = (previousKeys, currentKeys);
        SortIntoLayers();
        FindCurrent();
        FindEnded();

        foreach (var contact in ended)
            contact.Deliver(ContactPhase.Exit);
        foreach (var contact in current)
            contact.Deliver(previousKeys.Contains(contact.Key) ? ContactPhase.Stay : ContactPhase.Enter);
    }

    static void SortIntoLayers()
    {
        foreach (var layer in layers)
            layer.Clear();
        foreach (var collider in Collider.Active)
        {
            var layer = collider.SceneObject.Layer;
            if (collider.Enabled && LayerPairs.PartnersOf(layer) != LayerMask.None && collider.Measure(out var bounds))
                layers[layer].Add(collider, bounds);
        }
    }

    static void FindCurrent()
    {
        current.Clear();
        for (var a = 0; a < layers.Length; a++)
        {
            // Starting b at a visits layers 2 and 5 once, as (2, 5), and still pairs a layer with
            // itself.
            for (var b = a; b < layers.Length && layers[a].Count > 0; b++)
            {
                if (!LayerPairs.PartnersOf(a).Contains(b))
                    continue;
                // FindContacts takes its own colliders singly and the others several at a time, so
                // the smaller batch leads: 3 against 80 needs 3 passes, not 80.
                var (few, many) = layers[a].Count <= layers[b].Count ? (layers[a], layers[b]) : (layers[b], layers[a]);
                few.FindContacts(many, current);
            }
        }

        currentKeys.Clear();
        foreach (var contact in current)
            currentKeys.Add(contact.Key);
    }

    static void FindEnded()
    {
        ended.Clear();
        foreach (var contact in previous)
        {
            if (!currentKeys.Contains(contact.Key))
                ended.Add(contact.Ended());
        }
    }
}
