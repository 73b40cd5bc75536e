namespace Quorvel.Foundation.References.Legacy;

/// <summary>The colours in which a filled and an empty picked field are shown.</summary>
public sealed class TypePickerPreferences
{
    public Color ValidColor { get; set; } = Color.Green;
    public Color InvalidColor { get; set; } = Color.Red;
}
