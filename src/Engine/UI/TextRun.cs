using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI;

/// <summary>A piece of text with one look: colour, size factor, bold, the link it belongs to, and whether it is underlined.</summary>
public readonly record struct TextRun(string Text, Color? Color, float SizeScale, bool Bold, string? Link, bool Underline = false);
