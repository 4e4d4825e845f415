using System.Reflection;
using Xunit.Sdk;

namespace Vantor.SDK.Tests;

/// <summary>A row of a theory that only root can run, skipped with the reason where the tests run as another user.
/// </summary>
public sealed class AsRootDataAttribute : DataAttribute
{
    private readonly object[] row;

    public AsRootDataAttribute(params object[] row)
    {
        this.row = row;
        Skip = Environment.IsPrivilegedProcess ? null : "Only root reads past a file's permissions, as this row needs.";
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [row];
}
