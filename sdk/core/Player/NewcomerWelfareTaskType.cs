namespace Quarlo.Sdk;

/// <summary>What the newcomer plan counts on the device. The server names a task's kind by these names.</summary>
public enum NewcomerWelfareTaskType { game_level, install, ad_num, invite }
