namespace DuskQuirion.Engine;

/// <summary>Marks a field that a copy starts without: it holds zero or null there, whatever its initialiser says.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
