"""Writes questionfromheroine.xml: each heroine's 22 holiday-evening quiz questions, on what she
loves, with her reactions. The right answer's index is the question's param.
Run `python3 quiz.py` here after editing a question.
"""
import os
from xml.sax.saxutils import quoteattr

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'questionfromheroine.xml')

# (question, [choices], index of the right one)
QUIZ = {
    '01': [
        ('A quiz, since it is a day off. What is the motto over the school gate?', ['Onward and Upward', 'Steady as the Tide', 'Knowledge Is Light'], 1),
        ('Which flower is on my yukata?', ['Camellias', 'Sunflowers', 'Tulips'], 0),
        ('What does my grandmother\'s hair pin look like?', ['A star', 'A quill', 'A key'], 1),
        ('Who alone may call me "Ros"?', ['Teddy', 'Ms Ward', 'Beatrix'], 2),
        ('In principle, which instrument do I play?', ['The violin', 'The piano', 'The flute'], 1),
        ('Which punctuation mark do I consider the most romantic?', ['The semicolon', 'The full stop', 'The exclamation mark'], 0),
        ('What does my father do behind our house on Bell Street?', ['Bakes bread', 'Binds books', 'Fixes clocks'], 1),
        ('Which of these am I, frankly, afraid of?', ['Spiders', 'Thunder', 'Ghosts'], 2),
        ('When is my birthday?', ['20 March', '17 November', '21 September'], 0),
        ('What do I wear on my arm at school?', ['A watch and nothing else', 'The class rep\'s armband', 'A friendship band'], 1),
        ('Who wrote "Pride and Prejudice"?', ['Jane Austen', 'Charlotte Brontë', 'Mary Shelley'], 0),
        ('How do I cut my toast?', ['Squares', 'Triangles', 'I don\'t, it\'s rule-breaking'], 1),
        ('What is a sonnet?', ['A poem of fourteen lines', 'A short song for piano', 'A letter in French'], 0),
        ('What colour is my cardigan on weekends?', ['Grey', 'Navy', 'Coral'], 2),
        ('Where does the choir practise?', ['The gym', 'The music room', 'The library'], 1),
        ('Which painter cut off part of his ear?', ['Van Gogh', 'Monet', 'Vermeer'], 0),
        ('What time do I get up on a Sunday?', ['Seven', 'Nine', 'Noon'], 0),
        ('What does "in principle" mean when I say it?', ['Absolutely', 'Officially, at least', 'Never'], 1),
        ('How many hair pins do I own? Roughly.', ['About five', 'About thirty', 'None'], 1),
        ('In which season does the cherry tree by the art room flower?', ['Spring', 'Summer', 'Autumn'], 0),
        ('How many verses does the school song have?', ['Three', 'Four', 'Six'], 1),
        ('What do I do when I\'m flustered?', ['Go quieter and more formal', 'Shout', 'Run away'], 0),
    ],
    '02': [
        ('POP QUIZ! What belt am I in taekwondo?', ['Yellow', 'Black', 'Red'], 1),
        ('How many little brothers do I have?', ['One', 'Two', 'Three'], 2),
        ('What do my brothers call me?', ['Boss', 'Captain', 'Sis'], 0),
        ('What\'s my favourite thing to bake?', ['Cookies', 'Bread', 'Pie'], 0),
        ('Which animal can I never walk past?', ['Dogs', 'Cats', 'Pigeons'], 1),
        ('What am I scared of? Careful.', ['Nothing', 'Spiders', 'Thunder'], 1),
        ('When\'s my birthday? You\'d better know.', ['17 November', '20 March', '21 September'], 0),
        ('How many push-ups before breakfast?', ['Five', 'Fifty', 'Zero, I\'m not a monster'], 1),
        ('What\'s the best part of the school day?', ['Maths', 'Lunch', 'Assembly'], 1),
        ('Where do I run every Sunday?', ['To the lighthouse and back', 'Round the park', 'Nowhere, it\'s a rest day'], 0),
        ('What\'s "listless" to me?', ['The worst', 'Fine', 'A kind of noodle'], 0),
        ('Kick question! Which kick spins all the way round?', ['Front kick', 'Roundhouse', 'Tornado kick'], 2),
        ('How do you fix a sad day?', ['Sleep', 'Eat something good', 'Homework'], 1),
        ('What goes in a proper rice ball?', ['Chocolate', 'Salmon', 'Glue'], 1),
        ('How long should an egg boil for a soft yolk?', ['Six minutes', 'Twenty minutes', 'One hour'], 0),
        ('What do I do when it rains and I have no umbrella?', ['Stay inside', 'Run home laughing', 'Cry'], 1),
        ('What\'s the first thing I do in the morning?', ['Stretch', 'Check my phone', 'Go back to sleep'], 0),
        ('Which lesson wipes me out every Tuesday?', ['PE', 'Maths', 'Art'], 1),
        ('What is the plural of "cat"? Trick question. Is it a trick?', ['Cats', 'Cattes', 'Caticorns'], 0),
        ('What\'s the big ginger cat on Tidehill Road called?', ['Mayor', 'The General', 'Biscuit'], 1),
        ('What do I carry in my bag, always?', ['Plasters', 'Make-up', 'A calculator'], 0),
        ('Easy one. Who\'s the youngest of my brothers?', ['Pip', 'The twins', 'The General'], 0),
    ],
    '03': [
        ('quiz. what are the first three digits of pi?', ['3.12', '3.14', '3.41'], 1),
        ('which of these is a prime number?', ['21', '27', '29'], 2),
        ('what do i wear round my neck?', ['Headphones', 'A scarf', 'A camera'], 0),
        ('what is on my headphones?', ['A cat', 'A moon rabbit', 'A star'], 1),
        ('how many bits in a byte?', ['Four', 'Eight', 'Ten'], 1),
        ('when is my birthday? no pressure.', ['21 September', '17 November', '20 March'], 0),
        ('what do i sign my messages with?', ['—O.', 'xx', 'Regards'], 0),
        ('how many monitors are in the computer room?', ['Six', 'Twelve', 'Thirty'], 1),
        ('which one do i dislike? (careful.)', ['Animation', 'Computers', 'Exercise'], 2),
        ('what is 2 to the power of 10?', ['1000', '1024', '2048'], 1),
        ('what is water made of?', ['Hydrogen and oxygen', 'Helium and oxygen', 'Salt, mostly'], 0),
        ('how many frames a second do most animations use?', ['About 12 to 24', 'About 200', 'One'], 0),
        ('which planet has the biggest rings?', ['Mars', 'Saturn', 'Venus'], 1),
        ('what does cpu stand for?', ['Central Processing Unit', 'Computer Power Unit', 'Cat Picture Uploader'], 0),
        ('what stands up on my head when something interests me?', ['A lock of hair', 'My hand', 'Nothing'], 0),
        ('what is the speed of light, roughly?', ['300,000 km a second', '300 km an hour', 'Instant'], 0),
        ('which shape is every snowflake based on?', ['A square', 'A hexagon', 'A circle'], 1),
        ('what do i do with films?', ['Love them', 'Avoid them', 'Direct them'], 1),
        ('binary 101 is which number?', ['Three', 'Five', 'One hundred and one'], 1),
        ('what is the square root of 144?', ['12', '14', '72'], 0),
        ('what am i braver at in messages than out loud?', ['Everything', 'Nothing', 'Singing'], 0),
        ('how many steps are there on the ninety-nine steps?', ['99', '104', '412'], 1),
    ],
}

GOOD = {
    '01': 'Correct. Frankly, I\'m impressed. I\'ll give you a gold star in my notebook.',
    '02': 'YES! Correct! You get a biscuit. A real one. Next time I see you.',
    '03': 'correct. +1 point. you are now in first place. you are the only player.',
}
BAD = {
    '01': 'Regrettably, no. But I admire the confidence. We\'ll study it together.',
    '02': 'WRONG. Ten push-ups. Kidding. Five.',
    '03': 'incorrect. but that was a good wrong answer. the best kind. —O.',
}


def attr(name, value):
    return f'{name}={quoteattr(value)}'


keys = []
for hid, questions in QUIZ.items():
    for n, (question, choices, right) in enumerate(questions):
        menu = ' '.join(f'{attr("selectText" + str(i), c)} selectParam{i}="{i}"' for i, c in enumerate(choices))
        keys.append(f'  <key id="questionfromheroine_{hid}_{n:04d}">\n'
                    f'    <script action="message" targetId="heroineId" {attr("message", question)} />\n'
                    f'    <script action="show_select_menu" targetId="04" name="Your answer" count="{len(choices)}" {menu} param="{right}" />\n'
                    '  </key>')
keys.append('  <key id="questionfromheroine_answer">\n    <script action="message" targetId="04" message="Is it... [PREPROCESSED_NAME]?|My answer: [PREPROCESSED_NAME]." />\n  </key>')
for hid in QUIZ:
    keys.append(f'  <key id="questionfromheroine_answer_good_{hid}">\n    <script action="message" targetId="heroineId" {attr("message", GOOD[hid])} />\n  </key>')
    keys.append(f'  <key id="questionfromheroine_answer_bad_{hid}">\n    <script action="message" targetId="heroineId" {attr("message", BAD[hid])} />\n  </key>')

with open(OUT, 'w') as f:
    f.write('<?xml version="1.0" encoding="utf-8"?>\n<!-- Her quiz on a holiday evening and her reaction to the answer. Written by .write/quiz.py. -->\n<scenario>\n')
    f.write('\n'.join(keys) + '\n</scenario>\n')
