using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI;

/// <summary>A piece of text with one look: colour, size factor, bold, and the link it belongs to.</summary>
public readonly record struct TextRun(string Text, Color? Color, float SizeScale, bool Bold, string? Link);
