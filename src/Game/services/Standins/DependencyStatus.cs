namespace GameBase;

/// <summary>What the analytics service's dependency check reports.</summary>
public enum DependencyStatus { Available, UnavailableDisabled, UnavailableMissing, UnavailableOther }
