namespace Vorlaxe.Game;

/// <summary>Marks a column that a table may leave blank or leave out; the field then keeps its initial value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalAttribute : Attribute;
