/*
 * Registers callbacks for the operations that can allocate: calls, lambdas and delegates, built
 * text, conversions and new objects. Each callback narrows its operation to one costly shape and
 * asks FrameHook whether it lies in a frame hook; only then does Report raise the matching
 * descriptor from Rules. The callbacks may run at the same time, so they are static and share
 * nothing but the immutable set of hook names.
 */
namespace CinderMarch.FrameRules;

using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

/// <summary>
/// Looks into the bodies of the frame hooks (a component's <c>Update</c>, a widget's <c>Draw</c>...) for what allocates on
/// every call. Only the hook's own body is read, not what it calls: a helper that a hook calls is checked by its reviewer.
/// Building a message for an exception is allowed, since it happens once, when things have already gone wrong.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class PerFrameAnalyzer : DiagnosticAnalyzer
{
    /// <summary>The engine's hooks that run every frame or every fixed step.</summary>
    static readonly ImmutableHashSet<string> _frameHooks =
        ImmutableHashSet.Create("HandleInput", "FixedUpdate", "Update", "Animate", "LateUpdate", "OnContact", "Draw");

    /// <summary>
    /// Roslyn rejects a diagnostic whose descriptor is not listed here, so a new rule must be added
    /// to this list as well as to Rules.
    /// </summary>
    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } =
        ImmutableArray.Create(Rules.Linq, Rules.Closure, Rules.Text, Rules.Boxing, Rules.Collection);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(OnInvocation, OperationKind.Invocation);
        context.RegisterOperationAction(OnFunction, OperationKind.AnonymousFunction, OperationKind.DelegateCreation);
        context.RegisterOperationAction(OnText, OperationKind.InterpolatedString, OperationKind.Binary);
        context.RegisterOperationAction(OnConversion, OperationKind.Conversion);
        context.RegisterOperationAction(OnCreation, OperationKind.ObjectCreation, OperationKind.ArrayCreation,
            OperationKind.CollectionExpression);
    }

    static void OnInvocation(OperationAnalysisContext context)
    {
        var call = (IInvocationOperation)context.Operation;
        if (FrameHook(context) is not { } hook)
            return;

        IMethodSymbol method = call.TargetMethod;
        // The display string gives C# keywords for built-in types, hence the comparison with
        // "string" below rather than "System.String".
        string? type = method.ContainingType?.ToDisplayString();
        if (type is "System.Linq.Enumerable" or "System.Linq.Queryable" or "System.Linq.ParallelEnumerable")
            Report(context, Rules.Linq, hook, method.Name);
        else if (type == "string" && method.Name is "Format" or "Concat" or "Join")
            Report(context, Rules.Text, hook, $"string.{method.Name}");
        else if (method.Name == "ToString" && method.Parameters.Length == 0 && !IsConstant(call.Instance))
            Report(context, Rules.Text, hook, "ToString()");
    }

    static void OnFunction(OperationAnalysisContext context)
    {
        if (FrameHook(context) is not { } hook)
            return;

        switch (context.Operation)
        {
            // A lambda that captures nothing is cached by the compiler; 'static' proves that it does not.
            case IAnonymousFunctionOperation { Symbol.IsStatic: false }:
                Report(context, Rules.Closure, hook, "a lambda that is not static");
                break;
            // A lambda turned into a delegate also arrives as a delegate creation; asking for a
            // method reference leaves it to the case above, so it is reported once.
            case IDelegateCreationOperation { Target: IMethodReferenceOperation { Method.IsStatic: false } reference }:
                Report(context, Rules.Closure, hook, $"a delegate of '{reference.Method.Name}'");
                break;
        }
    }

    static void OnText(OperationAnalysisContext context)
    {
        IOperation text = context.Operation;
        // Text that folds to a constant, such as "a" + "b", is built at compile time and costs the
        // frame nothing.
        if (text.ConstantValue.HasValue || FrameHook(context) is not { } hook)
            return;

        if (text is IInterpolatedStringOperation)
            Report(context, Rules.Text, hook, "an interpolated string");
        else if (text is IBinaryOperation { OperatorKind: BinaryOperatorKind.Add, Type.SpecialType: SpecialType.System_String })
            Report(context, Rules.Text, hook, "joining text with '+'");
    }

    static void OnConversion(OperationAnalysisContext context)
    {
        var conversion = (IConversionOperation)context.Operation;
        if (conversion.Operand.Type is not { IsValueType: true } from || conversion.Type is not { IsReferenceType: true } to)
            return;
        // Constants of built-in types, such as a literal 5, are let through; an enum member is
        // constant too, but its type has no special type, so it is still reported.
        if (conversion.Operand.ConstantValue.HasValue && from.SpecialType != SpecialType.None)
            return;
        if (FrameHook(context) is { } hook)
            Report(context, Rules.Boxing, hook, from.ToDisplayString(), to.ToDisplayString());
    }

    static void OnCreation(OperationAnalysisContext context)
    {
        IOperation creation = context.Operation;
        ITypeSymbol? type = creation.Type;
        if (type is null || IsSpan(type))
            return;
        // Only plain object creations are filtered by type; arrays and collection expressions go
        // on to the hook test whatever they hold.
        if (creation is IObjectCreationOperation && !IsCollection(type))
            return;
        if (FrameHook(context) is { } hook)
            Report(context, Rules.Collection, hook, type.ToDisplayString());
    }

    /// <summary>The frame hook whose body holds the operation, or null outside one and inside a throw.</summary>
    static string? FrameHook(OperationAnalysisContext context)
    {
        ISymbol? owner = context.ContainingSymbol;
        // Climbs out of nested lambdas and local functions, so code inside them counts as part of
        // the hook that declares them.
        while (owner is IMethodSymbol { MethodKind: MethodKind.LocalFunction or MethodKind.AnonymousFunction })
            owner = owner.ContainingSymbol;
        // The name alone is not enough: a method called Update that overrides nothing is not taken
        // for a hook.
        if (owner is not IMethodSymbol { IsOverride: true } method || !_frameHooks.Contains(method.Name))
            return null;

        // In a throw of new X($"..."), the walk from the interpolated string up through its
        // parents meets the throw, and nothing is reported.
        for (IOperation? each = context.Operation; each is not null; each = each.Parent)
        {
            if (each is IThrowOperation)
                return null;
        }

        return method.ContainingType.Name + "." + method.Name;
    }

    static bool IsConstant(IOperation? value) => value?.ConstantValue.HasValue == true;

    static bool IsSpan(ITypeSymbol type) =>
        type is INamedTypeSymbol { Name: "Span" or "ReadOnlySpan", ContainingNamespace.Name: "System" };

    static bool IsCollection(ITypeSymbol type)
    {
        // A string implements IEnumerable, so without this test it would pass for a collection.
        if (type.SpecialType == SpecialType.System_String)
            return false;
        foreach (INamedTypeSymbol each in type.AllInterfaces)
        {
            if (each.SpecialType == SpecialType.System_Collections_IEnumerable)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The hook fills {0} and the details follow from {1}, so their order must match the rule's
    /// message: boxing passes the source type, then the target.
    /// </summary>
    static void Report(OperationAnalysisContext context, DiagnosticDescriptor rule, string hook, params object[] details)
    {
        var arguments = new object[details.Length + 1];
        arguments[0] = hook;
        details.CopyTo(arguments, 1);
        context.ReportDiagnostic(Diagnostic.Create(rule, context.Operation.Syntax.GetLocation(), arguments));
    }
}
