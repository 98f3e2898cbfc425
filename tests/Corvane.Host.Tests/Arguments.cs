using System.Linq.Expressions;
using System.Reflection;
using Corvane.Framework.Components;

namespace Corvane.Host.Tests;

/// <summary>Harmless arguments for any request of any component.</summary>
static class Arguments
{
    static readonly object[] Samples =
    [
        "text", new byte[1], new MarketInfo(MarketInfo.STORE_WEB, "text"), new StoreProductRequestInfo(1, "text"),
        new List<string>(), new List<int>(), new List<StoreProductRequestInfo>(),
    ];

    public static bool IsCallback(ParameterInfo parameter) => parameter.ParameterType.IsSubclassOf(typeof(Delegate));

    /// <param name="onCalled">Runs when the argument is a callback and is called, unless it only reports progress.</param>
    public static object? For(ParameterInfo parameter, Action onCalled)
    {
        var type = parameter.ParameterType;
        if (!IsCallback(parameter))
            return type.IsValueType ? Activator.CreateInstance(type) : Samples.First(type.IsInstanceOfType);
        var inputs = type.GenericTypeArguments.Select(Expression.Parameter);
        return parameter.Name == "progress" ? null : Expression.Lambda(type, Expression.Invoke(Expression.Constant(onCalled)), inputs).Compile();
    }
}
