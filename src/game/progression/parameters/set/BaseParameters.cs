using System.Reflection;

namespace Mirrowfen.Game;

/// <summary>
/// A parameter set built whole from its class's declaration records: every node is created first, then wired to
/// its sources by name, then handed to the class's typed accessors. Every fault is logged and the build goes on.
/// </summary>
public abstract class BaseParameters
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    protected readonly OrderedDictionary<string, IParameter> parameterMap = [];

    protected BaseParameters()
    {
        Names.ValidateProperties();
        var records = new Dictionary<string, BaseParameterAttribute>();
        foreach (var record in Declarations(GetType())) Create(record, records);
        foreach (var (name, node) in parameterMap) Wire(name, node, records[name]);
        BindAccessors();
    }

    /// <summary>The node of that name, or none.</summary>
    public IParameter? this[string name] => parameterMap.GetValueOrDefault(name);

    /// <summary>The node held by the typed accessor of that name, or none.</summary>
    public IParameter? GetParameterByName(string name) =>
        Accessors(GetType()).FirstOrDefault(a => a.Name == name)?.GetValue(this) as IParameter;

    /// <summary>The names of the set class's typed accessors of type <see cref="IParameter"/>.</summary>
    public static IReadOnlyList<string> ParameterProperties(Type setClass) =>
        [.. Accessors(setClass).Where(a => a.PropertyType == typeof(IParameter)).Select(a => a.Name)];

    /// <summary>The names of all of the set class's declaration records, in declaration order.</summary>
    public static IReadOnlyList<string> ParameterPropertiesByDeclaredAttributes(Type setClass) =>
        [.. Declarations(setClass).Select(r => r.Name)];

    void Create(BaseParameterAttribute record, Dictionary<string, BaseParameterAttribute> records)
    {
        if (record.CreateParameter() is not { } node) return;
        if (!parameterMap.TryAdd(record.Name, node))
        {
            Log.ErrorFormat("Parameter with key {0} already existed", record.Name);
            return;
        }
        records[record.Name] = record;
    }

    void Wire(string name, IParameter node, BaseParameterAttribute record)
    {
        try
        {
            switch (node)
            {
                case AbstractEvaluator evaluator when record is BaseEvaluatorAttribute sources:
                    foreach (var sourceName in sources.Parameters)
                    {
                        if (this[sourceName] is { } found) evaluator.AddParameter(found);
                        else Log.ErrorFormat("Parameter named {0} not found for evaluator {1}", sourceName, name);
                    }
                    break;
                case AbstractEvaluator:
                    Log.ErrorFormat("Attribute {0} is not applicable for eveluator {1}", record.GetType().Name, name);
                    break;
                case BridgeParameter bridge when record is BridgeParameterAttribute bridged:
                    if (this[bridged.Source] is { } source) bridge.Source = source;
                    else Log.ErrorFormat("Paramter {0} not found", bridged.Source);
                    break;
                case BridgeParameter:
                    Log.ErrorFormat("Attribute {0} is not applicable for bridge {1}", record.GetType().Name, name);
                    break;
                case TwoParamsEvaluator operands when record is TwoParamsAttribute named:
                    if (this[named.A] is { } a) operands.A = a;
                    else Log.ErrorFormat("Paramter {0} not found", named.A);
                    if (this[named.B] is { } b) operands.B = b;
                    else Log.ErrorFormat("Paramter {0} not found", named.B);
                    break;
                case TwoParamsEvaluator:
                    Log.ErrorFormat("Attribute {0} is not applicable for TwoParamsEvaluator {1}", record.GetType().Name, name);
                    break;
            }
        }
        catch (Exception e)
        {
            Log.ErrorFormat("{0} {1} {2}", name, e.Message, e.StackTrace);
        }
    }

    void BindAccessors()
    {
        foreach (var accessor in Accessors(GetType()))
        {
            var bind = accessor.GetCustomAttributes<AutoBindAttribute>().First();
            if (this[bind.Name] is { } node)
            {
                try
                {
                    accessor.SetValue(this, node);
                }
                catch (ArgumentException e)
                {
                    Log.ErrorFormat("Error binding {0} ({1})", accessor.Name, e.Message);
                }
            }
            if (accessor.GetValue(this) is not IParameter) Log.WarnFormat("Binding for {0} is null", accessor.Name);
        }
    }

    /// <summary>The class's properties that carry <see cref="AutoBindAttribute"/>, public or not, inherited ones first.</summary>
    static IEnumerable<PropertyInfo> Accessors(Type setClass) =>
        Lineage(setClass).SelectMany(t => t.GetProperties(Declared)).Where(p => p.IsDefined(typeof(AutoBindAttribute)));

    /// <summary>The records of the class and its bases, the bases' first, each list in its authored order.</summary>
    static IEnumerable<BaseParameterAttribute> Declarations(Type setClass) =>
        Lineage(setClass)
            .Select(t => t.GetCustomAttribute<ParameterDeclarationsAttribute>(inherit: false))
            .OfType<ParameterDeclarationsAttribute>()
            .SelectMany(d => World.Current.Assets.Require<BaseParameterAttribute[]>(d.Path))
            .OfType<BaseParameterAttribute>();

    static IEnumerable<Type> Lineage(Type type) =>
        type.BaseType is { } parent ? Lineage(parent).Append(type) : [type];
}
