namespace TolmarPlugins;

/// <summary>A registered popup template: the key type its copies carry and the template that builds them.</summary>
public sealed record PopupTemplate(Type KeyType, string TemplateName);
