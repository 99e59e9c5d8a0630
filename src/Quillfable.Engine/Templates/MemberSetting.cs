using Quillfable.Engine.Templates.Values;

namespace Quillfable.Engine.Templates;

/// <summary>One "member: value" line of template data, checked at load and applied to every copy.</summary>
internal sealed record MemberSetting(TemplateMember Member, ITemplateValue Value, long Line)
{
    public void Apply(object target, InstanceScope scope)
    {
        if (Value is HookBindingsValue hooks) hooks.Bind(target, Member, scope);
        else Member.Set(target, Value.Produce(scope));
    }
}
