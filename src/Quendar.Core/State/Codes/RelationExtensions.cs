namespace Quendar.Core;

/// <summary>Reads and makes the values of <see cref="Relation"/>.</summary>
public static class RelationExtensions
{
    extension(Relation relation)
    {
        public static Relation ConqueredBy(int ownerId) => Relation.Conquered + ownerId;

        /// <summary>From war to alliance: the cell of another country that is still standing.</summary>
        public bool IsLevel => relation is >= Relation.War and <= Relation.Alliance;

        /// <summary>Conquered, or lost without a conqueror.</summary>
        public bool IsFallen => relation > Relation.Self;

        public bool IsConquered => relation is > Relation.Conquered and < Relation.Destroyed;

        /// <summary>The id of the conqueror, or 0 if there is none.</summary>
        public int Owner => relation.IsConquered ? relation - Relation.Conquered : 0;
    }
}
