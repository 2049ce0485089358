using System.Linq.Expressions;

namespace Vorlaxe.Game;

/// <summary>Reads names out of expressions.</summary>
public static class GetName
{
    /// <summary>The name of the field or property that an expression reads. The value only settles the expression's type.</summary>
    /// <exception cref="ArgumentException">The expression is not the reading of a member.</exception>
    public static string GetVarName<T>(T var_name, Expression<Func<T, T>> expression) => expression.Body is MemberExpression access
        ? access.Member.Name
        : throw new ArgumentException($"{expression} names no member for {var_name}.", nameof(expression));
}
