namespace VarnLib;

/// <summary>
/// A saved record that checks itself once the save store has laid its file's text over it.
///
/// Every player record implements it, and so should each new one. The pattern, member by member, in
/// declaration order:
/// - a map, list, array or text member goes through <see cref="RecordCheck.Map{TKey,TValue}"/>,
///   <see cref="RecordCheck.Array{T}"/> or <see cref="RecordCheck.Text"/> with the fresh record's value,
///   which puts back a null member and null entries as a fresh record has them (and the entries a fresh
///   record pre-fills, when a file lacks them);
/// - then every number: <see cref="RecordCheck.Finite"/> for a double, <see cref="RecordCheck.Count(int,string)"/>
///   for a count (not below 0), <see cref="RecordCheck.Clamp(int,int,int,string)"/> for a level (1 for one that
///   starts at 1, and an upper end where the game loops over it), <see cref="RecordCheck.InRange(int,int,int,int,string)"/>
///   for an id, slot, chapter or stage whose range the tables give (outside, it takes the fresh value);
/// - nested records of a map are checked entry by entry in the same way; an entry that cannot stand
///   (a placement off the board, a status the game does not know) is dropped with <see cref="RecordCheck.Drop{TKey,TValue}"/>.
/// Each helper notes what it changed on the check, so the store keeps the file aside before it writes
/// the mended record over it, and logs what was mended.
/// </summary>
public interface ICheckedRecord<in TSelf>
{
    /// <summary>Makes the record whole after a read; <paramref name="fresh"/> is a new record with its defaults, to take values from.</summary>
    void CheckAfterRead(TSelf fresh, RecordCheck check);
}
