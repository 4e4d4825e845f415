using System.Diagnostics;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Engine.Sdl.Tests;

public sealed class CodeWarmerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AssemblyLoadContext context = new("unwarmable", isCollectible: true);

    public void Dispose()
    {
        context.Unload();
        host.Dispose();
    }

    [Fact]
    public void A_type_that_does_not_load_and_a_builder_that_is_not_generic_are_each_a_warning_and_warming_ends()
    {
        var unwarmable = context.LoadFromAssemblyPath(Unwarmable(host.World.DataDir));

        // The world belongs to this thread, so the test waits here rather than going on elsewhere after an await.
#pragma warning disable xUnit1031
        CodeWarmer.CompileInBackground().Wait();
#pragma warning restore xUnit1031

        var warnings = host.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text).ToList();
        Assert.Single(warnings, text => text.StartsWith($"Not compiled in advance: {unwarmable.GetName().Name}: "
            + nameof(ReflectionTypeLoadException), StringComparison.Ordinal));
        Assert.Single(warnings, text => text.StartsWith(
            "Not compiled in advance: Unwarmable.Machine: " + nameof(InvalidOperationException), StringComparison.Ordinal));
        Assert.Empty(host.Failures);
    }

    /// <summary>
    /// An assembly of ours in that it refers to the engine, with a class whose parent is sealed, and a value type that
    /// looks like an async method's machine but keeps a builder whose Start is not generic.
    /// </summary>
    private static string Unwarmable(string dir)
    {
        var assembly = new PersistedAssemblyBuilder(new AssemblyName("Unwarmable"), typeof(object).Assembly);
        var module = assembly.DefineDynamicModule("Unwarmable");
        module.DefineType("Unwarmable.Orphan", TypeAttributes.Public, typeof(System.Text.StringBuilder)).CreateType();

        var machine = module.DefineType(
            "Unwarmable.Machine", TypeAttributes.Public | TypeAttributes.Sealed, typeof(ValueType));
        machine.AddInterfaceImplementation(typeof(IAsyncStateMachine));
        machine.DefineField("<>t__builder", typeof(Stopwatch), FieldAttributes.Public);
        machine.DefineField("world", typeof(World), FieldAttributes.Public);
        foreach (var method in typeof(IAsyncStateMachine).GetMethods())
        {
            var body = machine.DefineMethod(
                method.Name,
                MethodAttributes.Public | MethodAttributes.Virtual | MethodAttributes.Final | MethodAttributes.NewSlot,
                typeof(void),
                [.. method.GetParameters().Select(parameter => parameter.ParameterType)]);
            body.GetILGenerator().Emit(OpCodes.Ret);
        }

        machine.CreateType();
        string path = Path.Combine(dir, "Unwarmable.dll");
        assembly.Save(path);
        return path;
    }
}
