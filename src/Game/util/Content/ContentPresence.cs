namespace Utils;

/// <summary>Whether a content file may be left out of the content folder.</summary>
public enum ContentPresence
{
    /// <summary>May be left out: its definition then keeps its constructor defaults (the configuration assets, the service settings).</summary>
    Optional,
    /// <summary>Must be there: a missing file is refused like a broken one.</summary>
    Required,
}
