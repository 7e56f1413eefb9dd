/*
 * Selects the formula KaNeuralLayer applies in Activate and Derive.
 */
namespace Game.Framework.Utils;

public enum KaNeuralAct
{
    Logistic = 0,
    Step = 1,
    Tanh = 2,
    BipolarSigmoid = 3,
    Softmax = 4,
    Linear = 5,
}
