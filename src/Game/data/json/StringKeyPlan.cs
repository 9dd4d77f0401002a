namespace VarnLib;

/// <summary>A text key, escaped as any JSON string.</summary>
internal sealed class StringKeyPlan : KeyPlan<string>
{
    public override void Write(Utf8Text text, string key) => text.String(key);
}
