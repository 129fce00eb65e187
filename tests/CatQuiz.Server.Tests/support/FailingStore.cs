using System.Reflection;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Tests.Support;

/// <summary>A store whose one named method fails as a broken database would; every other call goes to the real
/// store. Only the test host has it: it is how a test makes the server answer 500.</summary>
public class FailingStore : DispatchProxy
{
    private IServerStore inner = null!;
    private string failing = "";

    public static IServerStore Around(IServerStore inner, string failing)
    {
        var store = Create<IServerStore, FailingStore>();
        var proxy = (FailingStore)(object)store;
        proxy.inner = inner;
        proxy.failing = failing;
        return store;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args) => method!.Name == failing
        ? throw new InvalidOperationException("the test's store fails")
        : method.Invoke(inner, args);
}
