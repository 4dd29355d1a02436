/*
 * Compiles the game's sources in memory and works out which string constants can reach the first
 * parameter of Localize.text. The constructor does all the work: it records the flows of values
 * into symbols (arguments, initializers, assignments, returns), then walks them backwards. The two
 * Follow overloads call each other, one going from a symbol to its recorded values, the other from
 * a value to a key, to further values or to a symbol. Keys and LooseEnds are complete once the
 * constructor returns.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Tarnwright.Tests;

/// <summary>
/// Finds the text keys that the game's sources name, by following the first argument of every call of
/// <see cref="Localize.text"/> back through parameters, locals, methods and choices to its constants.
/// </summary>
internal sealed class TextKeyTracer
{
    /// <summary>
    /// Parsed as one more source, since the files are compiled without their project and names that
    /// lean on global usings would not bind.
    /// </summary>
    private const string GlobalUsings = """
        global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq;
        global using System.Numerics; global using Tarnwright.Engine;
        """;

    /// <summary>Whatever a parameter is passed, a local or a member is given, or a method returns.</summary>
    private readonly ILookup<ISymbol, IOperation> _values;

    /// <summary>
    /// Ends the recursion where values run in a circle, as when a method passes its own parameter
    /// on to itself.
    /// </summary>
    private readonly HashSet<ISymbol> _followed = new(SymbolEqualityComparer.Default);

    public TextKeyTracer()
    {
        var game = Compile();
        _values = game.SyntaxTrees
            .SelectMany(tree => OperationsIn(game.GetSemanticModel(tree)))
            .Select(FlowOf)
            .Where(flow => flow.Target is not null)
            .ToLookup(flow => flow.Target!.OriginalDefinition, flow => flow.Value!, SymbolEqualityComparer.Default);
        var text = game.GetTypeByMetadataName(typeof(Localize).FullName!)!.GetMembers(nameof(Localize.text));
        Follow(((IMethodSymbol)text.Single()).Parameters[0]);
    }

    public HashSet<string> Keys { get; } = [];

    /// <summary>The types in which a trail ends in data, or in a key that is put together or looked up.</summary>
    public SortedSet<string> LooseEnds { get; } = new(StringComparer.Ordinal);

    private static CSharpCompilation Compile()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Tarnwright.slnx")))
            root = root.Parent!;
        var sources = Directory
            .EnumerateFiles(Path.Combine(root.FullName, "src", "Tarnwright"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .Append(GlobalUsings);
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path).StartsWith("System."))
            .Append(typeof(Node).Assembly.Location);
        return CSharpCompilation.Create(
            "Game",
            sources.Select(source => CSharpSyntaxTree.ParseText(source)),
            libraries.Select(path => MetadataReference.CreateFromFile(path)));
    }

    /// <summary>
    /// Descent stops at the topmost node that has an operation, because its descendants already
    /// cover what lies below and would otherwise be listed again. Type declarations are entered
    /// regardless, to reach their members.
    /// </summary>
    private static IEnumerable<IOperation> OperationsIn(SemanticModel model) => model.SyntaxTree.GetRoot()
        .DescendantNodes(node => node is TypeDeclarationSyntax || model.GetOperation(node) is null)
        .SelectMany(node => model.GetOperation(node).DescendantsAndSelf());

    /// <summary>
    /// A return belongs to the symbol enclosing its value, so one inside a lambda counts for the
    /// lambda and not for the method around it.
    /// </summary>
    private static (ISymbol? Target, IOperation? Value) FlowOf(IOperation operation) => operation switch
    {
        IArgumentOperation argument => (argument.Parameter, argument.Value),
        IVariableDeclaratorOperation { Initializer: { } given } local => (local.Symbol, given.Value),
        IPropertyInitializerOperation given => (given.InitializedProperties[0], given.Value),
        ISimpleAssignmentOperation assignment => (SymbolOf(assignment.Target), assignment.Value),
        IReturnOperation { ReturnedValue: { } value } =>
            (operation.SemanticModel!.GetEnclosingSymbol(value.Syntax.SpanStart), value),
        _ => default,
    };

    /// <summary>
    /// Serves both the target of a flow and a value being read, so that a write and a read meet
    /// under one symbol. A call on JSON gives null, which makes its result a loose end.
    /// </summary>
    private static ISymbol? SymbolOf(IOperation operation) => operation switch
    {
        IParameterReferenceOperation reference => reference.Parameter,
        ILocalReferenceOperation reference => reference.Local,
        IMemberReferenceOperation reference => reference.Member,
        IInvocationOperation { TargetMethod.ContainingType.Name: not nameof(JSON) } call => call.TargetMethod,
        _ => null,
    };

    private void Follow(ISymbol symbol)
    {
        if (_followed.Add(symbol))
            _values[symbol].ToList().ForEach(Follow);
    }

    private void Follow(IOperation operation)
    {
        switch (operation)
        {
            // Comes first so that const members and joined constants count by their folded value;
            // empty, null and non-string constants end the trail without a trace.
            case { ConstantValue: { HasValue: true, Value: var constant } }:
                if (constant is string { Length: > 0 } key)
                    Keys.Add(key);
                break;
            case IConversionOperation conversion:
                Follow(conversion.Operand);
                break;
            case IConditionalOperation choice:
                Follow(choice.WhenTrue);
                Follow(choice.WhenFalse!);
                break;
            case ICoalesceOperation choice:
                Follow(choice.Value);
                Follow(choice.WhenNull);
                break;
            case ISwitchExpressionOperation choice:
                choice.Arms.Select(arm => arm.Value).ToList().ForEach(Follow);
                break;
            // A symbol without recorded values, such as a library method, must fall through to the
            // default, or its trail would vanish unreported.
            case var _ when SymbolOf(operation)?.OriginalDefinition is { } symbol && _values.Contains(symbol):
                Follow(symbol);
                break;
            default:
                LooseEnds.Add(operation.Syntax.FirstAncestorOrSelf<TypeDeclarationSyntax>()!.Identifier.Text);
                break;
        }
    }
}
