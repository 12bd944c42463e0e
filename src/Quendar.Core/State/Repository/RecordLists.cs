namespace Quendar.Core;

/// <summary>The list operations that the repository's tables share.</summary>
internal static class RecordLists
{
    extension<T>(List<T> list) where T : class
    {
        public T? WithKey(Func<T, int> key, int wanted)
        {
            // Tables by country stand in id order, from 0 or from 1, and a month reads them many thousands of times.
            var first = list.Count > 0 ? key(list[0]) : 0;
            var guess = wanted - first;
            if (guess >= 0 && guess < list.Count && key(list[guess]) == wanted)
                return list[guess];
            var at = list.IndexOfKey(key, wanted);
            return at < 0 ? null : list[at];
        }

        /// <exception cref="KeyNotFoundException">No record has the key; nothing has changed.</exception>
        public void Replace(Func<T, int> key, T record)
        {
            var at = list.IndexOfKey(key, key(record));
            list[at >= 0 ? at : throw new KeyNotFoundException($"No {typeof(T).Name} has the key {key(record)}.")] = record;
        }

        public int HighestId(Func<T, int> id) => list.Count == 0 ? 0 : list.Max(id);

        private int IndexOfKey(Func<T, int> key, int wanted)
        {
            for (var at = 0; at < list.Count; at++)
            {
                if (key(list[at]) == wanted)
                    return at;
            }
            return -1;
        }
    }
}
