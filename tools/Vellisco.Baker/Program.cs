/*
 * Hands the arguments to CommandLine.Run, whose result becomes the exit code.
 */
using Vellisco.Baker.Commands;

return CommandLine.Run(args);
