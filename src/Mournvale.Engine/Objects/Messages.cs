using System.Collections.Concurrent;
using System.Reflection;

namespace Mournvale.Engine;

/// <summary>Calls methods by name on the behaviours of an object and its ancestors.</summary>
public static class Messages
{
    private static readonly ConcurrentDictionary<(Type Receiver, string Name, Type? Argument), Handler?> Handlers = new();

    /// <summary>
    /// Delivers a message to every behaviour on this object and above it that has a method of that name, taking the
    /// argument or nothing. A method that is a routine is started under its name. Returns whether anyone had it.
    /// </summary>
    public static bool SendUp(this SceneObject sender, string name, object? argument = null)
    {
        bool isReceived = false;
        for (var target = sender; target is not null; target = target.Parent)
            isReceived |= target.Send(name, argument);
        return isReceived;
    }

    /// <summary>Like <see cref="SendUp"/>, but to this one object.</summary>
    public static bool Send(this SceneObject target, string name, object? argument = null)
    {
        bool isReceived = false;
        for (int i = 0; i < target.Behaviours.Count && target.Exists; i++)
        {
            var behaviour = target.Behaviours[i];
            if (Handlers.GetOrAdd((behaviour.GetType(), name, argument?.GetType()), FindHandler) is not { } handler)
                continue;
            isReceived = true;
            try
            {
                object? result = handler.TakesArgument
                    ? handler.Method.Invoke(behaviour, argument)
                    : handler.Method.Invoke(behaviour);
                if (result is IEnumerator<Wait> steps)
                    behaviour.Run(name, steps);
            }
            catch (Exception fault)
            {
                target.World.Report(fault, $"Message {name} to {behaviour}");
            }
        }
        return isReceived;
    }

    private static Handler? FindHandler((Type Receiver, string Name, Type? Argument) key)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = key.Receiver; type != typeof(Behaviour); type = type.BaseType!)
        {
            var method = type.GetMethods(Declared)
                .Where(m => m.Name == key.Name && Accepts(m.GetParameters(), key.Argument))
                .MaxBy(m => m.GetParameters().Length);
            if (method is not null)
                return new(MethodInvoker.Create(method), method.GetParameters().Length == 1);
        }
        return null;
    }

    private static bool Accepts(ParameterInfo[] parameters, Type? argument) =>
        parameters is [] || parameters is [var only] && only.ParameterType.IsAssignableFrom(argument);

    private sealed record Handler(MethodInvoker Method, bool TakesArgument);
}
