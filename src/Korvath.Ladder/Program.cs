/*
 * Runs the operator's command when the first argument names it, and otherwise serves HTTP until
 * shutdown.
 */
using Korvath.Ladder.Hosting;
using Korvath.Ladder.Operator;

#pragma warning disable RS0030 // the host owns the real clock; everything below it takes this one
var clock = TimeProvider.System;
#pragma warning restore RS0030

if (OperatorCommand.IsOne(args)) return await OperatorCommand.RunAsync(args);
await (await LadderApp.BuildAsync(args, clock)).RunAsync();
return 0;
