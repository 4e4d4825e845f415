using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Sdl;

/// <summary>
/// Compiles the engine's and the game's methods before their first call. Left to the first call, the first tower or
/// the first pause screen would wait for a hundred methods to compile inside one frame.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>What the builders of a Task and a ValueTask without a result keep in their box.</summary>
    private static readonly Type? VoidResult = typeof(Task).Assembly.GetType("System.Threading.Tasks.VoidTaskResult");

    /// <summary>
    /// On one spare thread; the task ends when all is compiled. A thread's exception would end the process, so a type
    /// or an assembly that cannot be looked through is left to compile when called, with a warning.
    /// </summary>
    public static Task CompileInBackground()
    {
        var engine = typeof(World).Assembly;
        var ours = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == engine
                || assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name))
            .ToList();

        var log = World.Current.LogBook;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                foreach (var type in ours.SelectMany(assembly => TypesOf(assembly, log)))
                    Guarded(type, CompileAll, log);
            }
            finally
            {
                done.SetResult();
            }
        });
        (thread.IsBackground, thread.Priority) = (true, ThreadPriority.BelowNormal);
        thread.Start();
        return done.Task;
    }

    /// <summary>An assembly with a type that does not load still has its other types warmed.</summary>
    private static IEnumerable<Type> TypesOf(Assembly assembly, LogBook log)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException failure)
        {
            Warn(log, assembly.GetName().Name, failure);
            return failure.Types.OfType<Type>();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Warn(log, assembly.GetName().Name, failure);
            return [];
        }
    }

    private static void Guarded(Type type, Action<Type> warm, LogBook log)
    {
        try
        {
            warm(type);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Warn(log, type.FullName, failure);
        }
    }

    private static void Warn(LogBook log, string? item, Exception failure) =>
        log.Write(LogLevel.Warning, $"Not compiled in advance: {item}: {failure.GetType().Name}: {failure.Message}");

    private static void CompileAll(Type type)
    {
        if (type.IsInterface || Shared(type) is not { } closed)
            return;

        // Preparing a static method of a type with a static constructor could run that constructor here.
        bool hasStrictInitialiser =
            closed.TypeInitializer != null && !closed.Attributes.HasFlag(TypeAttributes.BeforeFieldInit);
        foreach (var method in MethodsOf(closed))
        {
            if (!method.IsAbstract && (!method.IsStatic || !(hasStrictInitialiser || method.IsConstructor)))
                Compile(method);
        }

        if (closed.IsValueType && typeof(IAsyncStateMachine).IsAssignableFrom(closed))
            CompileBuilder(closed);
    }

    /// <summary>
    /// An async method's builder is generic over its state machine, so each async method has builder code of its own:
    /// the start, each kind of wait, and the box that carries the machine across a wait.
    /// </summary>
    private static void CompileBuilder(Type machine)
    {
        if (machine.GetField("<>t__builder", Declared)?.FieldType is not { } builder)
            return;

        Compile(builder.GetMethod("Start")?.MakeGenericMethod(machine));
        var waits = machine.GetFields(Declared)
            .Where(field => field.Name.StartsWith("<>u__", StringComparison.Ordinal))
            .Select(field => field.FieldType);
        foreach (var awaiter in waits.Distinct())
        {
            if (typeof(ICriticalNotifyCompletion).IsAssignableFrom(awaiter))
                Compile(builder.GetMethod("AwaitUnsafeOnCompleted")?.MakeGenericMethod(awaiter, machine));
        }

        // The builders of a Task, a ValueTask and their results all keep the machine in this box.
        var result = builder.IsGenericType ? builder.GetGenericArguments()[0] : VoidResult;
        var box = typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic);
        if (result != null && box != null)
        {
            foreach (var method in MethodsOf(box.MakeGenericType(result, machine)))
                Compile(method);
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));

    /// <summary>
    /// The type itself, or for a generic one the instance over reference types, whose code all such instances share.
    /// </summary>
    private static Type? Shared(Type type)
    {
        if (!type.IsGenericTypeDefinition)
            return type;
        try
        {
            return type.MakeGenericType([.. type.GetGenericArguments().Select(Stand)]);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // A constraint that no stand-in meets: compiled when first called.
            return null;
        }
    }

    private static void Compile(MethodBase? method)
    {
        if (method == null || (method.ContainsGenericParameters && !method.IsGenericMethodDefinition))
            return;
        try
        {
            if (method is MethodInfo { IsGenericMethodDefinition: true } generic)
                method = generic.MakeGenericMethod([.. generic.GetGenericArguments().Select(Stand)]);
            if (method.GetMethodBody() == null)
                return;

            var type = method.DeclaringType?.GetGenericArguments() ?? [];
            var own = method.IsGenericMethod ? method.GetGenericArguments() : [];
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. type.Concat(own).Select(each => each.TypeHandle)]);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // Such a method compiles when it is first called, as it would have without this.
        }
    }

    /// <summary>A reference type for a type parameter: the code for one serves all reference types.</summary>
    private static Type Stand(Type parameter) =>
        parameter.GetGenericParameterConstraints().FirstOrDefault(constraint => constraint.IsClass) ?? typeof(object);
}
