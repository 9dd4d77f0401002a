namespace GameBase;

/// <summary>The error a real-time configuration update carries, if any.</summary>
public enum ConfigUpdateError { None, Unreadable }
