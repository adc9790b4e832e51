using System.Linq.Expressions;
using System.Reflection;

namespace Pollaxe.Engine;

/// <summary>
/// What a component of each class does with its handlers as it first comes into the scene, compiled once for the
/// class: it tells its lists of handlers, and reads its callback fields, handing them back only when one is set. So a
/// component whose callbacks are all empty costs a few field reads, and allocates nothing.
/// </summary>
[OutlivesGame]
internal static class HandlerNotes
{
    static readonly Dictionary<Type, Func<Component, Delegate?[]?>> compiled = [];

    static readonly Func<Component, Delegate?[]?> nothing = static _ => null;

    static readonly MethodInfo holderEntering = typeof(IHandlerList).GetMethod(nameof(IHandlerList.HolderEntering))!;

    public static Func<Component, Delegate?[]?> For(Type type, FieldInfo[] handlers, FieldInfo[] lists)
    {
        if (handlers.Length == 0 && lists.Length == 0)
            return nothing;
        if (!compiled.TryGetValue(type, out var note))
            compiled[type] = note = Compile(type, handlers, lists);
        return note;
    }

    static Func<Component, Delegate?[]?> Compile(Type type, FieldInfo[] handlers, FieldInfo[] lists)
    {
        var component = Expression.Parameter(typeof(Component), "component");
        var self = Expression.Variable(type, "self");
        var list = Expression.Variable(typeof(IHandlerList), "list");
        List<Expression> steps = [Expression.Assign(self, Expression.Convert(component, type))];
        foreach (var field in lists)
        {
            steps.Add(Expression.Assign(list, Expression.Convert(Expression.Field(self, field), typeof(IHandlerList))));
            steps.Add(Expression.IfThen(Expression.NotEqual(list, Expression.Constant(null, list.Type)),
                Expression.Call(list, holderEntering)));
        }

        var none = Expression.Constant(null, typeof(Delegate[]));
        Expression[] reads = [.. handlers.Select(field => Expression.Convert(Expression.Field(self, field), typeof(Delegate)))];
        steps.Add(reads.Length == 0 ? none : Expression.Condition(
            reads.Select(read => Expression.NotEqual(read, Expression.Constant(null, typeof(Delegate))))
                .Aggregate<Expression>(Expression.OrElse),
            Expression.NewArrayInit(typeof(Delegate), reads), none));
        return Expression.Lambda<Func<Component, Delegate?[]?>>(Expression.Block([self, list], steps), component)
            .Compile();
    }
}
